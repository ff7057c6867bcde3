namespace Vembleton.Game.Core;

/// <summary>Headings for things whose nose points along their x axis.</summary>
public static class QuaternionEx
{
    public static readonly Quaternion HeadingR = Quaternion.Identity;
    public static readonly Quaternion HeadingL = Rotations.Euler(0, 180, 0);
    public static readonly Quaternion Forward = Rotations.Euler(0, 90, 0);
    public static readonly Quaternion Back = Rotations.Euler(0, -90, 0);

    public static Quaternion Look(Vector3 look) => Rotations.Look(look) * Back;
}
