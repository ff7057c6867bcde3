namespace Tandrel.Analytics.Firebase;

/// <summary>The analytics service's emitter, as a scene holds it.</summary>
public sealed class FirebaseMonoAnalyticsEmitter : TypedMonoAnalyticsEmitter<FirebaseAnalyticsEmitter, DefaultFirebaseEmitterOptions>;
