namespace BrasswickInput;

/// <summary>Binds the canvas navigation beside it to the game's own keys and pad buttons.</summary>
public sealed class ControllerInputModuleConfig : Component
{
    private const float StickDeadZone = 0.5f;

    private UiNavigation module = null!;

    protected override void OnCreated() => module = Require<UiNavigation>();

    protected override void OnEnabled() => (module.Submit, module.Cancel, module.Move) = (Advance, Back, Move);

    protected override void OnDisabled() => (module.Submit, module.Cancel, module.Move) = (null, null, null);

    private static bool Advance() =>
        IsHeld(KeyboardInput.Advance, PadButton.South)
        || (VembleDeviceInfo.IsAppleTV() && IsHeld(PadButton.East))
        || (VembleDeviceInfo.IsAndroidTV() && IsHeld(PadButton.West));

    // The TV box has no back key, but a desktop standing in for it must still be able to leave a screen.
    private static bool Back() => IsHeld(KeyboardInput.Back, VembleDeviceInfo.IsAppleTV() ? PadButton.Select : PadButton.East);

    private static Vector2 Move()
    {
        foreach (var pad in Input.Pads)
        {
            if (pad.LeftStick.Length() > StickDeadZone)
            {
                return pad.LeftStick;
            }
        }
        return new Vector2(
            Axis(IsHeld(KeyboardInput.Left, PadButton.Left), IsHeld(KeyboardInput.Right, PadButton.Right)),
            Axis(IsHeld(KeyboardInput.Down, PadButton.Down), IsHeld(KeyboardInput.Up, PadButton.Up)));
    }

    private static float Axis(bool negative, bool positive) => (positive ? 1 : 0) - (negative ? 1 : 0);

    private static bool IsHeld(int slot, PadButton button) => KeyboardInput.IsDown(slot) || IsHeld(button);

    private static bool IsHeld(PadButton button)
    {
        foreach (var pad in Input.Pads)
        {
            if (pad.Buttons.IsDown(button))
            {
                return true;
            }
        }
        return false;
    }
}
