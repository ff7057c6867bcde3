/*
 * On enabling, overwrites clip fields of the current SoundEmitter with the clips set here, through
 * two Replace overloads that take the emitter's fields by reference. A slot left empty leaves the
 * emitter's clip as it is. Nothing is put back on disabling, and the emitter's own methods read
 * their fields at each call, so a swap counts from the next sound on.
 */
namespace Vembleton.Game.Frontend.Sound;

/// <summary>Swaps the emitter's world sounds for a theme's own, for the rest of the run.</summary>
public sealed class ReplaceWorldSounds : Component
{
    public SoundClip? sound_genericTrainHit;
    public SoundClip? sound_genericDrown;
    public SoundClip? sound_genericRapidsDeath;
    public SoundClip? sound_genericSquish;
    public SoundClip? sound_carSide;
    public SoundClip? sound_carEngine;
    public SoundClip? sound_EagleFly;
    public SoundClip? sound_EagleHit;
    public SoundClip[] trainSounds = [];
    public SoundClip[] sound_lilySplashVariations = [];
    public SoundClip[] sound_logSplash = [];

    protected override void OnEnabled()
    {
        if (SoundEmitter.instance.OrNull() is not { } emitter)
        {
            return;
        }
        Replace(ref emitter.sound_genericTrainHit, sound_genericTrainHit);
        Replace(ref emitter.sound_genericDrown, sound_genericDrown);
        Replace(ref emitter.sound_genericRapidsDeath, sound_genericRapidsDeath);
        Replace(ref emitter.sound_genericSquish, sound_genericSquish);
        Replace(ref emitter.sound_carSide, sound_carSide);
        Replace(ref emitter.sound_carEngine, sound_carEngine);
        Replace(ref emitter.sound_EagleFly, sound_EagleFly);
        Replace(ref emitter.sound_EagleHit, sound_EagleHit);
        Replace(ref emitter.trainSounds, trainSounds);
        Replace(ref emitter.sound_lilySplashVariations, sound_lilySplashVariations);
        Replace(ref emitter.sound_logSplash, sound_logSplash);
    }

    /// <summary>
    /// Null means the theme has no clip of its own, so the shared one stays.
    /// </summary>
    private static void Replace(ref SoundClip shared, SoundClip? own) => shared = own ?? shared;

    /// <summary>
    /// An array is swapped whole or not at all; an empty one keeps the shared set.
    /// </summary>
    private static void Replace(ref SoundClip[] shared, SoundClip[] own) => shared = own.Length > 0 ? own : shared;
}
