namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>A spilt puddle: it appears at once, then spreads slowly for a few seconds.</summary>
public sealed class MilkSplash : PoolableObject
{
    private Grow appear, spread;

    public override void OnPooledEnable()
    {
        var t = Rng.Effects.Range(0.1f, 0.25f) + 0.4f;
        var g = Rng.Effects.Range(0.1f, 0.25f);
        appear = new Grow(delay: 0, from: 0, to: t, duration: 0.1f);
        spread = new Grow(delay: 0.12f, from: t, to: t + 2 * g, duration: Rng.Effects.Range(2f, 3f));
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        if (appear.Step(Time.Delta) is { } a)
        {
            Transform.LocalScale = new Vector3(a);
        }
        if (spread.Step(Time.Delta) is { } s)
        {
            Transform.LocalScale = new Vector3(s);
        }
    }

    /// <summary>One linear grow from one uniform scale to another, after a wait.</summary>
    private struct Grow(float delay, float from, float to, float duration)
    {
        private float wait = delay, timer;

        /// <summary>The scale for this frame, or nothing while it waits or once it is done.</summary>
        public float? Step(float dt)
        {
            if ((wait -= dt) > 0 || timer >= duration)
            {
                return null;
            }
            timer += dt;
            return Maths.Lerp(from, to, Maths.Clamp01(timer / duration));
        }
    }
}
