namespace Tandrel.Analytics;

/// <summary>Hosts one kind of emitter with its authored options.</summary>
public abstract class TypedMonoAnalyticsEmitter<EmitterType, OptionsType> : MonoAnalyticsEmitter
    where EmitterType : IAnalyticsEmitter, new()
    where OptionsType : AnalyticsEmitterOptions
{
    public bool m_InitOnStart;
    public OptionsType? m_Options;

    protected override IAnalyticsEmitter Emitter { get; } = new EmitterType();

    protected override void OnFirstFrame()
    {
        if (m_InitOnStart)
        {
            Initialise(m_Options);
        }
    }
}
