/*
 * Supplies ControllerClicker with Left and its own object, and marks both messages as requiring a
 * receiver.
 */
using BrasswickInput;

namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Clicks its own button on Left.</summary>
public sealed class ClickOnControllerLeft : ControllerClicker
{
    protected override ControllerActionType Action => ControllerActionType.Left;

    protected override SceneObject Target => Owner;

    protected override bool NeedsReceiver => true;
}
