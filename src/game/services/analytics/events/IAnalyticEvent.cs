namespace Tandrel.Analytics;

/// <summary>Marks a plain record that can be emitted as an event: its type gives the name, and its public fields the parameters.</summary>
public interface IAnalyticEvent;
