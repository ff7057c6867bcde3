namespace BrasswickInput;

/// <summary>How the TV remote is held.</summary>
public enum RemoteAttitude { PortraitUp, LandscapeLeft, LandscapeRight }
