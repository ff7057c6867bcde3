namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>What a bird leaves in the sweet lanes: a little heap of jelly beans, of a different height each time.</summary>
public sealed class BirdPoopJellyBeans : Component
{
    public const float ChanceOfNext = 0.7f;

    /// <summary>From the bottom up.</summary>
    public SceneObject[] jellyBeanStack = [];

    protected override void OnEnabled()
    {
        var showing = true;
        for (var i = 0; i < jellyBeanStack.Length; i++)
        {
            showing = showing && (i == 0 || Rng.Effects.Value >= 1 - ChanceOfNext);
            jellyBeanStack[i].SetActive(showing);
        }
    }
}
