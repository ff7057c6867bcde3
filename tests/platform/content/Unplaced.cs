namespace Vembleton.Tests;

/// <summary>Left out of all content, for the check to notice.</summary>
public sealed class Unplaced : Component;
