/*
 * Holds the counters, flags and drawn target of the current quest, and moves them to and from
 * Datastore. Every setter feeds one shared dirty flag, which QuestManager.Save checks so that
 * unchanged data is not written again.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>The progress of the free-gift quest. Counts stay in memory until <see cref="Save"/>.</summary>
public sealed class QuestData
{
    /// <summary>
    /// Setters combine with |=, so assigning an unchanged value cannot lower a flag that an earlier
    /// change raised.
    /// </summary>
    private bool isDirty;

    public int HopCount { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public int LogHops { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public int LillypadJumps { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public int BirdsScared { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public int QuestIndex { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public bool SatOnTrainLine { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public bool QuestStarted { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    public bool Collected { get; set => isDirty |= MathEx.SetValue(ref field, value); }

    /// <summary>The drawn target as text; empty until one is drawn.</summary>
    public string QuestObjectiveData { get; set => isDirty |= MathEx.SetValue(ref field, value); } = "";

    public bool IsDirty => isDirty;

    public void Reset()
    {
        HopCount = LogHops = LillypadJumps = BirdsScared = QuestIndex = 0;
        SatOnTrainLine = QuestStarted = Collected = false;
        QuestObjectiveData = "";
        // Raised outright, so a reset is written even when every value already stood at its
        // default.
        isDirty = true;
    }

    /// <summary>On a first start the reward counts as collected, so that no quest is offered before one is drawn.</summary>
    public void Load()
    {
        HopCount = Datastore.GetInt("qd_hc");
        LogHops = Datastore.GetInt("qd_lh");
        LillypadJumps = Datastore.GetInt("qd_lj");
        BirdsScared = Datastore.GetInt("qd_bs");
        QuestIndex = Datastore.GetInt("qd_qi");
        // Flags are read back as integers, and only a stored 1 counts as true; a missing key must
        // not yield 1 here.
        SatOnTrainLine = Datastore.GetInt("qd_tl") == 1;
        QuestStarted = Datastore.GetInt("qd_qs") == 1;
        Collected = Datastore.GetInt("qd_qc", 1) == 1;
        QuestObjectiveData = Datastore.GetString("qd_qo");
        // The assignments above go through the setters and can raise the flag, although the values
        // now match the store. Lowering it must therefore come last.
        isDirty = false;
    }

    public void Save()
    {
        Datastore.SetInt("qd_hc", HopCount);
        Datastore.SetInt("qd_lh", LogHops);
        Datastore.SetInt("qd_lj", LillypadJumps);
        Datastore.SetInt("qd_bs", BirdsScared);
        Datastore.SetInt("qd_qi", QuestIndex);
        Datastore.SetBool("qd_tl", SatOnTrainLine);
        Datastore.SetBool("qd_qs", QuestStarted);
        Datastore.SetBool("qd_qc", Collected);
        Datastore.SetString("qd_qo", QuestObjectiveData);
        isDirty = false;
    }
}
