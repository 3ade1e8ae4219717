/*
 * Lends out telemetry records and takes them back, through one factory that Build fills with a
 * pool for each record type. TelemetryWorker takes a record with GetObject, fills it, has it
 * serialised and gives it back with ReturnObject. With a capacity of 1, each record should go back
 * before the next event needs the same type.
 */
namespace Brindlecut.Platform;

/// <summary>One pool of capacity 1 for each telemetry record, so reporting an event makes no new records.</summary>
public static class ProjectTelemetryEvents
{
    private static readonly PerAppRun<TypeFactory> s_factory = new(Build);

    public static T GetObject<T>() where T : class, IPoolItem, new() => s_factory.Value.GetMember<T>();

    /// <summary>
    /// Call it once for each record taken, and only when nothing will read the record any more,
    /// since the next GetObject may hand it out again.
    /// </summary>
    public static void ReturnObject(IPoolItem zRecord) => s_factory.Value.ReturnMember(zRecord);

    private static TypeFactory Build()
    {
        var factory = new TypeFactory();
        // A new record type needs its own line here before it is taken with GetObject. Separate
        // pools let the worker hold a payload and a KestrineEventCodedAppEventData at the same
        // time.
        factory.AddPool<KestrineEventBootStartData>(1);
        factory.AddPool<KestrineEventMenuScreenData>(1);
        factory.AddPool<KestrineEventClientVornConnectivity>(1);
        factory.AddPool<KestrineEventClientPassAndPlay>(1);
        factory.AddPool<KestrineEventClientPermissionRequestResult>(1);
        factory.AddPool<KestrineEventClientReconnectedToGame>(1);
        factory.AddPool<KestrineEventClientPhotoTaken>(1);
        factory.AddPool<KestrineEventClientBatteryUsageInGame>(1);
        factory.AddPool<KestrineEventClientFinishedDrawing>(1);
        factory.AddPool<KestrineEventClientChatMessage>(1);
        factory.AddPool<KestrineEventClientConfirmedProfile>(1);
        factory.AddPool<KestrineEventClientClose>(1);
        factory.AddPool<KestrineEventClientStart>(1);
        factory.AddPool<KestrineEventClientUGC>(1);
        factory.AddPool<KestrineBootStartClientCustomData>(1);
        factory.AddPool<KestrineEmptyCustomData>(1);
        factory.AddPool<KestrineEventClientSendCountFailedEvents>(1);
        factory.AddPool<KestrineEventAutomatedTestResult>(1);
        factory.AddPool<KestrineEventCodedAppEventData>(1);
        factory.AddPool<KestrineEventClientPartyGameComplete>(1);
        factory.AddPool<KestrineEventClientPartyGame>(1);
        return factory;
    }
}
