namespace Vembleton.Platform.Services.Analytics;

/// <summary>The engine's own events about installs and versions.</summary>
public interface IEngineAnalytics
{
    enum Result { Ok, InvalidData, Unavailable }

    Result CustomEvent(string name, IReadOnlyDictionary<string, object>? values);
}
