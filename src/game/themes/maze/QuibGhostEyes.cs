namespace Vembleton.Game.Themes.Maze;

/// <summary>The eyes an eaten ghost car leaves: they hop away, back or to the sides but never ahead, until the lane is culled.</summary>
public sealed class QuibGhostEyes : PoolableObject
{
    public const int back = 2;
    public const int left = 3;
    public const int right = 4;
    public const float HopTime = 0.22f;

    public static readonly int[] directions = [back, back, back, back, left, left, right];

    public MeshRenderer? meshFilter;
    public Mesh? backMesh;
    public Mesh? leftMesh;
    public Mesh? rightMesh;
    public SoundSource? escapeSFX;

    private readonly ShuffleBag<int> bag = new();

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        escapeSFX ??= Get<SoundSource>();
        if (escapeSFX is not null)
        {
            escapeSFX.Pitch = Rng.Effects.Range(0.95f, 1.05f);
            escapeSFX.Play();
        }
        StartRoutine(HopHome());
    }

    public static Vector3 GetDirection(int dir) => dir switch
    {
        back => -Vector3.UnitZ,
        left => -Vector3.UnitX,
        right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>The meshes are drawn as seen from the front, so the left hop shows the right-hand mesh and the other way round.</summary>
    public void SetLook(int dir)
    {
        var mesh = dir switch
        {
            left => rightMesh,
            right => leftMesh,
            _ => backMesh,
        };
        if (meshFilter is not null && mesh is not null)
        {
            meshFilter.Mesh = mesh;
        }
    }

    public IEnumerator<Wait> HopHome()
    {
        yield return Wait.Frame;
        bag.Clear();
        foreach (var dir in directions)
        {
            bag.Add(dir);
        }
        var start = Transform.Position;
        while (true)
        {
            var dir = bag.Next();
            var end = start + GetDirection(dir);
            SetLook(dir);
            yield return Wait.Seconds(0.01f);
            var timer = 0f;
            while (timer < HopTime)
            {
                timer += Time.Delta;
                var t = Math.Clamp(timer / HopTime, 0, 1) - 1;
                Transform.Position = Vector3.Lerp(start, end, t * t * t + 1);
                yield return Wait.Frame;
            }
            start = end;
        }
    }
}
