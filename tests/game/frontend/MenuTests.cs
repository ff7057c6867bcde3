/*
 * Runs MenuController over a small scene and checks which messages its panels receive and where
 * they come to rest. Start loads the scene and empties the recorders; a test then calls the
 * controller, steps time for the movement to finish, and reads a panel's messages through Heard.
 * Reading clears a recorder, so the order of the Heard calls matters. The scrolling test uses a
 * scene of its own.
 */
namespace Vembleton.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Shared belongs to both MainMenu and coinShop, which lets a test see a panel stay put while
    /// the group around it changes. The Lazy group has no panel at first, only a proxy that names
    /// the template to build.
    /// </summary>
    private const string Scene = """
        templates:
          test-panel:
            rect: [100, 100]
            components: { PanelMover: {}, MessageRecorder: {} }
        scenes:
          Menus:
            children:
              Roster: { extends: character-manager }
              Core: { extends: core-services }
              Menus:
                extends: canvas
                components:
                  MenuController: { panelHelpers: [.] }
                  PanelHelper:
                    groups:
                      - { name: MainMenu, panels: [./Home, ./Shared] }
                      - { name: coinShop, panels: [./Shop, ./Shared] }
                      - { name: Lazy, proxies: [./StandIn] }
                children:
                  Home: { extends: test-panel }
                  Shop: { extends: test-panel }
                  Shared: { extends: test-panel }
                  StandIn: { components: { PanelProxy: { panelPrefab: test-panel } } }
        """;

    [Fact]
    public void SwitchingGroupsSparesSharedPanelsAndReturnsToTheCaller() => Isolated.Run(() =>
    {
        var game = Start();
        Assert.False(MenuController.instance.AreAnyPanelsDisplaying());
        // Group names are matched without regard to case: this opens the group declared as
        // MainMenu.
        MenuController.showUI("MAINMENU", "hello");
        game.StepSeconds(0.5f);
        Assert.Equal("context:hello willIn didIn", Heard("Shared"));
        // The result is dropped on purpose: it clears Home's entrance messages, so that the next
        // reading holds only its exit.
        Heard("Home");

        // Opens the coinShop group and remembers the caller and the context to hand back. Shop
        // then holds "MainMenu", the declared spelling, and Home gets "back" when the player
        // returns.
        MenuController.notEnoughCoins("mainmenu", "back");
        game.StepSeconds(0.5f);
        Assert.Equal(("alreadyIn", "willOut didOut"), (Heard("Shared"), Heard("Home")));
        Assert.Equal("MainMenu", Panel("Shop").goBackToUI);

        MenuController.returnToCallingPanel();
        game.StepSeconds(0.5f);
        Assert.Equal("context:back willIn didIn", Heard("Home"));
        Assert.False(MenuController.instance.hasCallingPanel());
        Assert.False(Panel("Shop").Owner.ActiveSelf);

        // The expected error has to be announced before the call that logs it.
        Sandbox.ExpectError("Cannot find group with name: nowhere");
        Assert.False(MenuController.showUI("nowhere"));
    });

    [Fact]
    public void TheStackIgnoresRepeatsAndEndsAtTheMainGroup() => Isolated.Run(() =>
    {
        var game = Start();
        var menus = MenuController.instance;
        menus.pushGroup("Lazy", null);
        // The same group in other letters is not stacked again, so the single pop below already
        // leads to MainMenu.
        menus.pushGroup("LAZY", null);
        game.StepSeconds(0.5f);
        // The panel built from the template goes by the template's name, and its proxy is gone
        // from the scene, even among inactive objects.
        Assert.True(MenuController.panelIsShowing("test-panel"));
        Assert.Null(Scenes.Find("StandIn", includeInactive: true));

        menus.popGroup(null);
        Assert.Equal("MainMenu", MenuController.currentUI());
        menus.panelHelpers[0].parkAll();
        Assert.False(menus.AreAnyPanelsDisplaying());
    });

    [Fact]
    public void AParkedPanelComesInAfterItsDelayUnlessALaterMoveCancelsIt() => Isolated.Run(() =>
    {
        var game = Start();
        Panel("Home").movePanelInAfterDelay(1, null);
        Panel("Shop").movePanelInAfterDelay(1, null);
        game.StepSeconds(0.9f);
        Assert.False(Panel("Home").IsIn);

        // Moving out at 0.9 seconds cancels the entrance due at 1, so at 1.9 seconds Home is on
        // screen and Shop is not.
        Panel("Shop").movePanelOut();
        game.StepSeconds(1);
        Assert.Equal((PanelMoverState.onscreen, PanelMoverState.offscreen), (Panel("Home").panelState, Panel("Shop").panelState));
    });

    [Fact]
    public void AListOfOneRowScrollsToItsTop() => Isolated.Run(() =>
    {
        const string list = """
            scenes:
              List:
                children:
                  Canvas:
                    extends: canvas
                    children:
                      View:
                        rect: [100, 100]
                        components: { UiScrollView: { content: ./Rows }, ScrollRectControl: {} }
                        children: { Rows: { rect: [100, 500] } }
            """;
        GameHarness.Start(list, "List").Step();
        var control = Scenes.Find<ScrollRectControl>()!;
        // Position 7 lies beyond a count of 5 and ends at 0. A count of 1 leaves no distance to
        // share out, and the result must still be 1.
        control.ScrollToPosition(7, false, 5);
        Assert.Equal(0, control.Require<UiScrollView>().VerticalPosition, 0.001f);
        control.ScrollToPosition(0, false, 1);
        Assert.Equal(1, control.Require<UiScrollView>().VerticalPosition, 0.001f);
    });

    private static GameHarness Start()
    {
        var game = GameHarness.Start(Scene, "Menus");
        game.Step(2);
        // Inactive recorders are emptied too, since a parked panel may have heard messages while
        // the scene settled.
        Array.ForEach(Scenes.FindAll<MessageRecorder>(includeInactive: true), recorder => recorder.Take());
        return game;
    }

    private static PanelMover Panel(string name) => MenuController.instance.panelWithName(name)!;

    private static string Heard(string panel) => Panel(panel).Require<MessageRecorder>().Take();
}
