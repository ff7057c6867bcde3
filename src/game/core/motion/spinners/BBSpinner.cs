namespace Vembleton.Game.Core.Motion.Spinners;

/// <summary>The spinner under the name that some props use.</summary>
public sealed class BBSpinner : SimpleSpinner;
