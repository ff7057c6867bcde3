namespace Vembleton.Game.Daily.Quests;

/// <summary>Takes the title screen and its logo away while a panel stands in their place.</summary>
public static class TitleCover
{
    public static void Cover()
    {
        WipeController.instance.HideTitleImmediate();
        GameController.instance.startOfGame.Owner.SetActive(false);
    }

    public static void Uncover()
    {
        WipeController.instance.ShowTitleImmediate();
        GameController.instance.startOfGame.Owner.SetActive(true);
    }
}
