/*
 * Holds the name-to-animation table that QAnimator plays from, with a second table that redirects
 * one name to another. OnCreated publishes the instance and registers the shared animations, then
 * those the characters use for selection; others come in through AddAnimation and AddAnimations.
 * GetAnimation applies the redirection at lookup time, so a changed override affects the next
 * lookup and not an animation already fetched.
 */
namespace Vembleton.Game.Core.Animation;

/// <summary>Looks animations up by name, through whatever overrides the current run has set.</summary>
public sealed class QAnimationManager : Component
{
    private const int ExpectedAnimations = 1400;

    public static QAnimationManager instance = null!;

    /// <summary>Those that belong to no character and no world.</summary>
    public QAnimation[] sharedAnimations = [];

    private readonly Dictionary<string, QAnimation> lookup = new(ExpectedAnimations);
    private readonly Dictionary<string, string> overrides = [];

    /// <summary>
    /// A name registered twice keeps the later animation.
    /// </summary>
    public void AddAnimation(QAnimation anim) => lookup[anim.name] = anim;

    public void AddAnimations(IEnumerable<QAnimation> anims)
    {
        foreach (var anim in anims)
        {
            AddAnimation(anim);
        }
    }

    /// <summary>Overrides do not chain.</summary>
    public void SetOverride(string key, string replace) => overrides[key] = replace;

    /// <summary>
    /// Only the overrides go; registered animations stay.
    /// </summary>
    public void Reload() => overrides.Clear();

    public bool HasAnimation(string name) => lookup.ContainsKey(name);

    public QAnimation? GetAnimation(string name, bool ignoreOverrides = false)
    {
        // An override whose target is not registered yields null; it does not fall back to the
        // animation first asked for.
        var found = lookup.GetValueOrDefault(ignoreOverrides ? name : overrides.GetValueOrDefault(name, name));
        if (found is null && Application.IsEditor)
        {
            Log.Error($"Animation name not found: [{name}] {lookup.Count}");
        }
        return found;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Log.Error("Loading duplicate QAnimationManager");
        }
        instance = this;
        Owner.KeepAcrossScenes();
        AddAnimations(sharedAnimations);
        foreach (var character in CharacterManager.Instance.OrNull()?.characterList ?? [])
        {
            AddAnimations(character.selectAnimations);
        }
    }
}
