namespace Vembleton.Game.Frontend;

/// <summary>Lets an element inside the menus' safe panel reach back out to the whole screen.</summary>
public sealed class OffsetScreenSafe : ScreenFollower
{
    protected override void Apply() => MenuController.GetInstance(false)?.screenSafeController?.SetTransform(Require<UiRect>(), invert: true);
}
