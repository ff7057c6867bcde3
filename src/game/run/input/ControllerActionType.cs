namespace BrasswickInput;

/// <summary>What a key, a pad or a remote asks for, whichever of them it came from.</summary>
public enum ControllerActionType { Up, Down, Left, Right, Advance, Back }
