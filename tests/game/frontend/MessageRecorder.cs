namespace Vembleton.Tests;

/// <summary>Writes down the messages that the screens send.</summary>
public sealed class MessageRecorder : Component
{
    private readonly List<string> heard = [];

    /// <summary>What was heard since the last call, separated by spaces.</summary>
    public string Take()
    {
        var messages = string.Join(' ', heard);
        heard.Clear();
        return messages;
    }

    public void Click() => heard.Add("click");

    public void Refused() => heard.Add("refused");

    public void BannerComplete() => heard.Add("complete");

    public void setPanelContext(object context) => heard.Add($"context:{context}");

    public void panelWillMoveIn() => heard.Add("willIn");

    public void panelDidMoveIn() => heard.Add("didIn");

    public void panelAlreadyIn() => heard.Add("alreadyIn");

    public void panelWillMoveOut() => heard.Add("willOut");

    public void panelDidMoveOut() => heard.Add("didOut");
}
