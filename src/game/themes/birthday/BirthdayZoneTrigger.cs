namespace Vembleton.Game.Themes.Birthday;

/// <summary>A patch of party lawn under its own little cloud, which rains only while someone stands beneath it.</summary>
public sealed class BirthdayZoneTrigger : PoolablePlayerTriggerable
{
    public SceneObject[] rainObjects = [];

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        Rain(false);
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        hasTriggered = true;
        Rain(true);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        hasExited = true;
        Rain(false);
        (hasTriggered, hasExited) = (false, false);
    }

    public void Rain(bool entered)
    {
        foreach (var rain in rainObjects)
        {
            rain.SetActive(entered);
        }
    }
}
