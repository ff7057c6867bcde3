/*
 * Each time it is enabled, moves a stored index on by one and puts that mesh into the first frame
 * of the idle and jump animations.
 */
namespace Vembleton.Game.Behaviours.Looks;

/// <summary>A dress that comes out in the next of its looks each run, remembered from one run to the next.</summary>
public sealed class TheDress : Component
{
    public const string LastLookKey = "thedresslastindex";
    public const string Idle = "char-the_dress-idle", Jump = "char-the_dress-jump";

    public Mesh[] meshOptions = [];
    public int currMeshIndex;

    protected override void OnEnabled() => DoSwap();

    public void DoSwap()
    {
        var index = Datastore.GetInt(LastLookKey) + 1;
        // Wraps past the end: with three looks, a stored 2 becomes 3 and then 0. An empty array
        // gives 0 as well, which is why the length is checked before a mesh is read.
        if (index < 0 || index >= meshOptions.Length)
        {
            index = 0;
        }
        Datastore.SetInt(LastLookKey, index, DataStorageLocationPreference.RemoteOnly);
        currMeshIndex = index;
        if (meshOptions.Length == 0)
        {
            return;
        }
        var look = meshOptions[index];
        foreach (var name in (ReadOnlySpan<string>)[Idle, Jump])
        {
            if (QAnimationManager.instance.GetAnimation(name) is { frames.Count: > 0 } animation)
            {
                animation.frames[0].mesh = look;
            }
        }
    }
}
