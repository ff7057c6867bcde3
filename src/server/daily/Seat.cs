namespace Vembleton.Server.Daily;

/// <summary>A player's row on one board of one day.</summary>
internal sealed record Seat(int Day, int Board, int Row);
