namespace Vembleton.Game.Behaviours.Setters;

/// <summary>From its avatar's death to the end of the run, plays one animation in place of another.</summary>
public sealed class ChangeQAnimationOnDeath : Component
{
    public string originalAnimKey = "";
    public string replaceWithKey = "";
    public QAnimator? target;
    public bool playAnimation;

    public void DoKill()
    {
        QAnimationManager.instance.SetOverride(originalAnimKey, replaceWithKey);
        if (playAnimation)
        {
            target.OrNull()?.PlayAnimation(originalAnimKey);
        }
    }
}
