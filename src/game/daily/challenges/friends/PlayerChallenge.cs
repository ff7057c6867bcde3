namespace Vembleton.Game.Daily.Challenges.Friends;

/// <summary>Another player's run to race: the seed of its lanes, its seconds and its rows.</summary>
public sealed record PlayerChallenge(int SpawnChunksSeed, string OpponentName, int OpponentTime, int OpponentDistance);
