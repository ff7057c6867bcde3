namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>What the <see cref="DebugAutoPlayer"/> can do on the menu screen that this sits on.</summary>
public abstract class AutoPlayerBase : Component
{
    public List<UIButtonItem> m_UIButtonList = [];
    public int m_ChanceTotal;

    protected static DebugAutoPlayer Player => DebugAutoPlayer.Instance;

    /// <summary>One turn of input.</summary>
    public abstract IEnumerator<Wait> ExecuteTask();

    /// <summary>The first visible button whose running sum of chances reaches the draw.</summary>
    public Button? PickButton(int draw)
    {
        var sum = 0;
        foreach (var item in m_UIButtonList.Where(item => !item.m_Button.Exists() || item.m_Button.Owner.ActiveInHierarchy))
        {
            sum += item.m_Chance;
            if (!item.m_Button.Exists())
            {
                Log.Warning("Button is null on " + Name);
            }
            else if (sum >= draw)
            {
                return item.m_Button;
            }
        }
        return null;
    }

    /// <summary>Like a player's finger, it gets nothing from a button that is greyed out.</summary>
    protected static bool Click(Button button)
    {
        var works = button.OrNull() is { invalid: false };
        if (works)
        {
            button.Clicked();
        }
        return works;
    }

    protected int Draw() => Rng.Range(0, m_ChanceTotal + 1);

    protected IEnumerator<Wait> ClickPicked(int draw)
    {
        if (PickButton(draw) is not { } button)
        {
            yield return Wait.Frame;
            yield break;
        }
        Player.SetFingerPosition((button.anchor ?? button.Transform).Position, click: true, snap: false, screen_space: false);
        yield return Wait.Seconds(Player.FingerSpeed);
        Click(button);
    }

    public sealed class UIButtonItem
    {
        public Button? m_Button;
        public int m_Chance = 1;
    }
}
