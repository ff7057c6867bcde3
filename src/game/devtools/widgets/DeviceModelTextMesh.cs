/*
 * Copies the model name from VembleDeviceInfo into the text mesh once, at first frame.
 */
namespace Vembleton.Game.Devtools.Widgets;

/// <summary>Shows the device's model.</summary>
public sealed class DeviceModelTextMesh : Component
{
    [Required] public TextMesh textMesh = null!;

    protected override void OnFirstFrame() => textMesh.Text = VembleDeviceInfo.DeviceModel;
}
