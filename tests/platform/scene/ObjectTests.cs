/*
 * Checks what can be done with scene objects: copying, re-parenting, destroying, finding and
 * messaging them. Trees are built in code with Probe.On and SceneObject, or loaded from the
 * authored Tree scene. Results are read from properties and paths, or from the hooks and messages
 * that probes note and Probe.Take hands over. Deferred work, such as a scene load, needs an engine
 * step before it can be checked.
 */
namespace Vembleton.Tests;

public class ObjectTests
{
    /// <summary>
    /// The inactive cellar shares the Money tag with till and vault, so a search that wrongly
    /// includes inactive objects shows up. The till lies two levels below shop, which exercises
    /// paths and searches through a parent without a component.
    /// </summary>
    private const string Tree = """
        scenes:
          Tree:
            children:
              shop:
                tag: Building
                components: { Probe: {} }
                children:
                  counter: { children: { till: { tag: Money, components: { EarlyProbe: {} } } } }
                  cellar: { active: false, tag: Money, components: { Probe: {} } }
              bank: { tag: Building, children: { vault: { tag: Money } } }
        """;

    [Fact]
    public void A_copy_remaps_references_inside_it_and_keeps_those_outside() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var (source, outsider) = (Probe.On("source"), Probe.On("outsider"));
        source.friend = Probe.On("inner", source.Transform);
        // The list, like the ledger below, holds one reference inside the copied subtree and one
        // outside it, so both outcomes are tested in the same container.
        source.places = [source.friend.Transform, outsider.Transform];
        (source.ledger["inner"], source.ledger["outer"], source.ledger.note) = (source.friend.Transform, outsider.Transform, "kept");
        var seenAt = Vector3.Zero;
        // The position is read during the copy's hooks, so a pose applied only after they had run
        // would leave zero here. The inner object sits at its parent's origin and therefore
        // reports the same point.
        Probe.OnHook = (probe, _) => seenAt = probe.Transform.Position;

        var copy = source.Instantiate(Vector3.One, Quaternion.Identity);

        Assert.Equal(Vector3.One, seenAt);
        // The copy's friend hangs under the copy, which shows that it is the duplicated inner
        // object and not the source's.
        Assert.Same(copy.Transform, copy.friend!.Transform.Parent);
        Assert.Equal([copy.friend.Transform, outsider.Transform], copy.places);
        Assert.Equal((copy.friend.Transform, outsider.Transform, "kept"), (copy.ledger["inner"], copy.ledger["outer"], copy.ledger.note));
        // The ledger is an object of its own, so sharing it would let a change to the copy reach
        // the source.
        Assert.NotSame(source.ledger, copy.ledger);
    });

    [Fact]
    public void A_live_inactive_object_copies_with_its_present_values_and_wakes_only_when_activated() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var source = Probe.On("source");
        source.friend = Probe.On("inner", source.Transform);
        engine.Step();
        (source.number, source.friend.number) = (3, 4);
        source.Owner.SetActive(false);
        Probe.Take();

        Probe? seenFriend = null;
        // The setUp callback receives the copy with its references already remapped, as the
        // comparison of friends below requires.
        var copy = source.Instantiate(Vector3.UnitX, Quaternion.Identity, setUp: made => seenFriend = made.friend);
        // The source was inactive when copied, and the copy takes that over, so no hook may run
        // yet.
        Assert.Equal("", Probe.Take());
        Assert.Same(copy.friend, seenFriend);
        Assert.Equal((false, 3, 4), (copy.Owner.ActiveSelf, copy.number, copy.friend!.number));
        Assert.NotSame(source.friend, copy.friend);

        copy.Owner.SetActive(true);
        // The copy has never been awake, so activation brings created as well as enabled, parent
        // before child.
        Assert.Equal("source:created source:enabled inner:created inner:enabled", Probe.Take());
        Assert.False(source.Owner.ActiveSelf);
    });

    [Fact]
    public void Re_parenting_can_keep_the_world_pose_or_the_local_one() => Isolated.Run(() =>
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(1, 2, 3), new Vector3(0, 90, 0), new Vector3(2));
        // The child stands 4 units along world X from the parent at (1, 2, 3).
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);
        // A turn of 90 degrees about Y lays the parent's local Z along world X, and its scale of 2
        // halves the distance of 4, which gives (0, 0, 2). The tolerance absorbs rounding in the
        // rotation.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition) < 1e-4f);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);

        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new Vector3(5, 3, 3), child.Position) < 1e-4f);

        var other = new SceneObject("other").Transform;
        other.Position = new Vector3(10, 0, 0);
        child.SetParent(other, keepWorldPose: false);
        // The local (0, 0, 2) is kept and the new parent has neither turn nor scale, so the child
        // jumps to (10, 0, 0) + (0, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(10, 0, 2), child.Position) < 1e-4f);
    });

    [Theory]
    [InlineData("destroyed now")]
    [InlineData("destroyed at the frame's end")]
    [InlineData("its parent destroyed")]
    [InlineData("its scene unloaded")]
    public void A_destroyed_object_reads_as_none(string how) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(Tree, "Tree");
        var till = Scenes.Find<EarlyProbe>()!;
        switch (how)
        {
            case "destroyed now": till.Owner.DestroyNow(); break;
            case "destroyed at the frame's end": till.Owner.Destroy(); break;
            // The shop is two levels above till, so destruction has to reach further than direct
            // children.
            case "its parent destroyed": Scenes.Find("shop")!.Destroy(); break;
            // Loading the same scene again replaces its objects, so an equal-looking till exists
            // afterwards.
            default: Scenes.Load("Tree"); break;
        }
        // Needed by the deferred cases, which take effect only at the end of a frame.
        engine.Step();

        Assert.False(till.Exists());
        Assert.False(till.Owner.Exists());
        Assert.Null(till.Transform.OrNull());
        // After the reload this finds the new till, and in the other cases it finds nothing.
        // Either way the old reference must not come back.
        Assert.NotSame(till, Scenes.Find<EarlyProbe>());
        Assert.DoesNotContain(Scenes.FindAll<EarlyProbe>(), found => found == till);
    });

    [Fact]
    public void Objects_are_found_by_name_path_tag_and_type() => Isolated.Run(() =>
    {
        EngineHarness.Start(Tree, "Tree");
        var shop = Scenes.Find("shop")!;
        // A path from a transform also reaches inactive children and may climb with "..": from
        // till, "../../cellar" goes up over counter to shop and down again. Searches over the
        // whole scene skip inactive objects unless asked to include them.
        var till = shop.Transform.Find("counter/till")!;

        (object? Found, string Expected)[] cases =
        [
            (Scenes.Find("till")?.Path, "shop/counter/till"),
            (Scenes.Find("cellar"), "None"),
            (Scenes.Find("cellar", includeInactive: true)?.Path, "shop/cellar"),
            (shop.Transform.Find("cellar")?.Path, "shop/cellar"),
            (till.Find("../../cellar")?.Path, "shop/cellar"),
            (shop.Transform.Find("counter/safe"), "None"),
            (Scenes.FindByTag("Money")?.Path, "shop/counter/till"),
            (Names(Scenes.FindAllByTag("Money")), "shop/counter/till bank/vault"),
            (Names(Scenes.FindAllByTag("Building")), "shop bank"),
            (Scenes.Find<EarlyProbe>()?.Path, "shop/counter/till"),
            (Names(Scenes.FindAll<Probe>()), "shop shop/counter/till"),
            (Names(Scenes.FindAll<Probe>(includeInactive: true)), "shop shop/counter/till shop/cellar"),
            (Names(shop.GetAllInChildren<Probe>(includeInactive: true)), "shop shop/counter/till shop/cellar"),
            (till.GetInParents<Probe>()?.Path, "shop/counter/till"),
            (till.Parent!.GetInParents<Probe>()?.Path, "shop"),
            (shop.GetInChildren<EarlyProbe>()?.Path, "shop/counter/till"),
        ];

        // Paths are compared as text and null reads as None. Any other object becomes "?", so a
        // lookup that should find nothing fails if it finds something.
        Assert.All(cases, entry => Assert.Equal(entry.Expected, entry.Found as string ?? (entry.Found is null ? "None" : "?")));
    });

    [Fact]
    public void Messages_reach_private_methods_of_one_object_or_its_active_subtree() => Isolated.Run(() =>
    {
        EngineHarness.Start();
        var top = new SceneObject("top").Add<EarlyProbe>();
        top.Owner.Add<Probe>();
        // Disables only the component while its object stays active, so a broadcast still reaches
        // it. The next probe has its object switched off and hears nothing.
        Probe.On("child", top.Transform).Enabled = false;
        Probe.On("hidden", top.Transform).Owner.SetActive(false);
        Probe.Take();

        top.Send("Poke", 1);
        top.Broadcast("Poke", 2);
        top.Send("Unheard");
        top.Send("Poke");
        // Entries for top come in pairs because it carries two components that receive Poke.
        // Unheard leaves no trace and raises no error, and a Poke without an argument arrives as
        // 0.
        Assert.Equal("top:poke1 top:poke1 top:poke2 top:poke2 child:poke2 top:poke0 top:poke0", Probe.Take());

        top.Send("Bump", required: true);
        Assert.Equal(1, top.number);
        top.Owner.SetActive(false);
        top.Send("Poke", 3);
        // The two disabled hooks stand alone: the Poke sent to the inactive object was not
        // delivered.
        Assert.Equal("top:disabled top:disabled", Probe.Take());

        top.Owner.SetActive(true);
        Sandbox.ExpectError("Wanted has no receiver");
        top.Send("Wanted", required: true);
    });

    /// <summary>
    /// Joins the paths in the order found, so the cases check the order of a search as well as its
    /// contents.
    /// </summary>
    private static string Names(IEnumerable<object> found) =>
        string.Join(' ', found.Select(element => element is SceneElement scene ? scene.Path : "?"));
}
