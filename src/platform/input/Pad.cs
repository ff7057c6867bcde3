namespace Vembleton.Platform;

/// <summary>One game controller's slot. The host sets its properties; stick axes run from -1 to 1 with y up.</summary>
public sealed class Pad(int index)
{
    public int Index => index;

    public bool IsConnected { get; set; }

    public string Name { get; set; } = "";

    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }

    public ButtonStates<PadButton> Buttons { get; } = new();
}
