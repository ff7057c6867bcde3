namespace Vembleton.Game.Core.Cameras;

/// <summary>Brings the old-film look to the player camera.</summary>
public sealed class ApplySepiaFilmEffect : SepiaFilmSettings
{
    protected override void OnFirstFrame() => PlayerView.Camera.Owner.Add<SepiaFilmEffect>(CopyTo);
}
