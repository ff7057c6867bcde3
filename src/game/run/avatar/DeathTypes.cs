/*
 * Kill and the frame code branch on these strings: the stored value picks the handler at the
 * moment of death and later the animation, and some handlers swap it for another on the way.
 */
namespace Vembleton.Game.Run.Avatar;

/// <summary>The names by which hazards report a death to <see cref="PlayerController.Kill"/>.</summary>
public static class DeathTypes
{
    /// <summary>
    /// The value an avatar starts with; Kill has no handler for it and logs it as unrecognized.
    /// </summary>
    public const string Generic = "generic";
    public const string Time = "time";
    public const string Car = "car";
    public const string CarSide = "carside";
    public const string Squash = "squash";
    public const string Train = "train";
    public const string TrainSide = "trainside";
    public const string Water = "water";
    public const string Log = "log";
    public const string TooSlow = "tooslow";
    public const string Croc = "croc";
    public const string DropBear = "dropbear";
    public const string BlorvRush = "blorvrush";
    public const string Stampede = "stampede";
}
