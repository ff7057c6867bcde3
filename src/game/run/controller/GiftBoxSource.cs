namespace Vembleton.Game.Run.Controller;

/// <summary>Where a gift box came from, which decides what is in it.</summary>
public enum GiftBoxSource { FreeGift, OldQuest, DailyQuest, DailyLevelMysteryBoxAd, DailyLevel, MainGameMysteryBoxAd, LaunchURI }
