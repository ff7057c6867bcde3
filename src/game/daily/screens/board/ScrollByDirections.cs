namespace Vembleton.Game.Daily.Screens.Board;

/// <summary>Lets up and down scroll a list that has nothing in it to select, whenever a pointer could.</summary>
public sealed class ScrollByDirections : Component
{
    protected override void OnFrame()
    {
        if (UiEvents.Step.Y != 0 && !Dialogs.IsOpen && Require<UiGroup>().BlocksPointer)
        {
            Require<UiScrollView>().OnWheel(UiEvents.Step.Y);
        }
    }
}
