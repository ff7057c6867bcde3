namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>Clicks one of a screen's buttons, by weighted chance.</summary>
public sealed class AutoPlayGenericUI : AutoPlayerBase
{
    public override IEnumerator<Wait> ExecuteTask() => ClickPicked(Draw());

    protected override void OnCreated() => m_ChanceTotal = m_UIButtonList.Sum(item => item.m_Chance);
}
