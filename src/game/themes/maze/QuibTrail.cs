namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The winding walk of a dot trail across new lanes: after the first eleven lanes, qualifying lanes run a few empty lanes, three
/// with a dot in the current column, then one with a sideways run of dots to the next column.
/// </summary>
public sealed class QuibTrail
{
    public const int FirstLaneWithDots = 11;
    public const int minPointPerBump = 6;
    public const int maxPointsPerBump = 9;
    public const int MinColumn = -2;
    public const int MaxColumn = 2;

    public int stripCount;
    public int bumpCounter;
    public int currCol;

    /// <summary>Walks one lane on; <paramref name="place"/> receives each column that gets an item. Returns whether one did.</summary>
    public bool Advance(Strip strip, Action<int, Strip> place)
    {
        var placed = false;
        if (stripCount >= FirstLaneWithDots && strip.Category is Strip.LaneCategory.Grass or Strip.LaneCategory.Road or Strip.LaneCategory.Train)
        {
            bumpCounter++;
            if (bumpCounter == maxPointsPerBump)
            {
                var oldCol = currCol;
                currCol = Rng.Range(MinColumn, MaxColumn + 1);
                if (currCol != oldCol)
                {
                    for (var col = Math.Min(oldCol, currCol); col <= Math.Max(oldCol, currCol); col++)
                    {
                        place(col, strip);
                    }
                    placed = true;
                }
                bumpCounter = Rng.Range(0, minPointPerBump);
            }
            else if (bumpCounter >= minPointPerBump)
            {
                place(currCol, strip);
                placed = true;
            }
        }
        stripCount++;
        return placed;
    }

    /// <summary>Puts a pooled item on a lane's column, giving back to the pool whatever held that column before.</summary>
    public static void Put(PoolableObject item, int col, Strip strip)
    {
        var position = new Vector3(col, strip.heightOffset, strip.Transform.Position.Z);
        if (strip.Category == Strip.LaneCategory.Train)
        {
            position += new Vector3(-0.001f, 0.126f, 0.001f);
        }
        item.Transform.Position = position;
        if (strip.GetOccupant(col) is { } occupant)
        {
            strip.ClearOccupant(col);
            occupant.ReturnToPool();
        }
        strip.Occupy(col, item);
    }

    /// <summary>The pixel burst of a maze figure that is eaten or dies.</summary>
    public static void Burst(Vector3 localPosition, Color? colour)
    {
        if (ObjectPooler.instance.GetPooledGameObject("quib-pixel-particles") is not { } burst)
        {
            return;
        }
        burst.Transform.LocalPosition = localPosition + new Vector3(0, 0.371f, 0);
        if (burst.Get<ParticleSystem>() is { } particles)
        {
            QuibGhost.SetPixelParticlesStartColor(particles, colour);
            particles.Emit(40);
        }
    }

    /// <summary>The rising chirp of a dot, one step higher for each dot taken in quick succession.</summary>
    public sealed class Chirp
    {
        public const int MaxStep = 50;
        public const float StepDownTime = 0.8f;

        public int dotsCollectedForAudioPitch;
        public float dotsCollectedForAudioPitchDowngradeTimer;

        public float NextPitch()
        {
            dotsCollectedForAudioPitch = Math.Min(dotsCollectedForAudioPitch + 1, MaxStep);
            return 1 + 0.005f * dotsCollectedForAudioPitch;
        }

        public void Decay(float delta)
        {
            dotsCollectedForAudioPitchDowngradeTimer += delta;
            if (dotsCollectedForAudioPitchDowngradeTimer > StepDownTime)
            {
                dotsCollectedForAudioPitchDowngradeTimer = 0;
                if (dotsCollectedForAudioPitch > 0)
                {
                    dotsCollectedForAudioPitch--;
                }
            }
        }
    }
}
