namespace Vembleton.Game.Themes.Dance;

/// <summary>What sends a partner or a lane dancer hopping sideways off the floor, and what happens when it lands in the water.</summary>
public static class DanceFloorDrowning
{
    private const float SplashHeight = 0.31f;
    private const int SplashParticles = 40;

    /// <summary>True when no dance tile is under the point, so a dancer landing there is in the water.</summary>
    public static bool IsOverWater(Vector3 at)
    {
        var origin = new Vector3(at.X, 1, MathF.Round(at.Z, MidpointRounding.ToEven));
        foreach (var tile in LaneContext.World.allDazoDancerFloor.AsSpan())
        {
            var centre = tile.Transform.Position;
            if (MathF.Abs(origin.X - centre.X) < 0.2f + 0.005f && MathF.Abs(origin.Z - centre.Z) < 0.5f + 0.005f)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The way a dancer hops off: away from the middle, to the left when it stands on it.</summary>
    public static float HopDirection(float x) => x <= 0 ? -1 : 1;

    /// <summary>The drowning's sound and splash where the dancer went in.</summary>
    public static void Splash(Vector3 at)
    {
        if (SoundEmitter.instance.OrNull() is { } emitter)
        {
            emitter.Source.PlayOneShot(emitter.sound_genericDrown);
        }
        if (GameController.instance.OrNull()?.waterExploder is { } splash && splash.Exists())
        {
            splash.Transform.Position = new Vector3(at.X, SplashHeight, at.Z);
            splash.Get<ParticleSystem>()?.Emit(SplashParticles);
        }
    }
}
