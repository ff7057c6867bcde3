namespace Vembleton.Platform.Ui;

/// <summary>What a dialog says and whom it tells. Without <paramref name="Reject"/> it has one button.</summary>
public sealed record DialogRequest(string Title, string Message, string Accept, string? Reject, Action<string>? OnAccept, Action? OnReject)
{
    /// <summary>Set for a dialog that asks for a text.</summary>
    public string? Placeholder { get; init; }

    public bool DigitsOnly { get; init; }
}
