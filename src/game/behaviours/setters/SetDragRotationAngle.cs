namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Turns every later swipe by some degrees before it is read, each time it is enabled.</summary>
public sealed class SetDragRotationAngle : Component
{
    public float dragRotationAngle;

    protected override void OnEnabled()
    {
        if (Scenes.Find("TouchController")?.Get<TouchController>() is not { } touchController)
        {
            Log.Error("Could not find the Touch Controller");
            return;
        }
        touchController.SetDragAngleRotation(dragRotationAngle);
    }
}
