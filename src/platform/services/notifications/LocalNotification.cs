namespace Vembleton.Platform.Services.Notifications;

/// <summary>One reminder. A system uses as much of its dress as it can.</summary>
public sealed record LocalNotification(int Id, string Title, string Message, string Colour, bool Sound, bool Vibrate, bool Lights, string LargeIcon);
