/*
 * Finds, resolves and publishes services through one MulticastService, which Open starts on first
 * use and the three tasks then share. Browse and Resolve each wrap their request in a Question,
 * which repeats it on a timer and passes on what is heard; browsing lasts until it is stopped,
 * resolving until an answer or the timeout. Publish keeps a responder that answers for this host.
 * ShutDown ends the users of the service before the service itself, and a later call may open a
 * new one.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Makaretu.Dns;

namespace Vembleton.Desktop;

/// <summary>DNS service discovery over multicast DNS. No socket is opened until a host publishes or a remote browses.</summary>
internal sealed class MulticastDnsSd : IDnsSd, IDisposable
{
    /// <summary>Multicast is lossy, and a responder ignores a question that it has just answered, so questions are repeated.</summary>
    private static readonly TimeSpan QueryInterval = TimeSpan.FromMilliseconds(400);

    private static readonly TimeSpan ResolveTimeout = TimeSpan.FromSeconds(5);

    private MulticastService? multicast;
    private Question? browsing;
    private (ServiceDiscovery Responder, ServiceProfile Profile)? published;

    /// <summary>
    /// Replaces any browsing under way. As the question is repeated, found can be called many times
    /// for the same name, on whichever thread delivers the answer, so the caller has to cope with
    /// both.
    /// </summary>
    public void Browse(string serviceType, Action<string> found, Action<string> lost)
    {
        StopBrowsing();
        var type = new DomainName($"{serviceType}.local");
        browsing = new Question(Open(), type, DnsType.PTR, answer =>
        {
            // The listener hears the answers to other questions too, so the pointers are sifted by
            // service type.
            foreach (var pointer in answer.Message.Answers.OfType<PTRRecord>().Where(pointer => pointer.Name == type))
            {
                // The first label is the instance's name: "Hall._game._udp.local" gives "Hall". A
                // lifetime of zero is how a service says goodbye, so it counts as lost.
                if (pointer.DomainName.Labels is [var instance, ..])
                {
                    (pointer.TTL > TimeSpan.Zero ? found : lost)(instance);
                }
            }
        });
    }

    public void StopBrowsing()
    {
        browsing?.Dispose();
        browsing = null;
    }

    /// <summary>
    /// Gives null when no usable answer comes within the timeout. A failure to open the network
    /// surfaces when the task is awaited.
    /// </summary>
    public async Task<ResolvedService?> Resolve(string serviceType, string name)
    {
        // The name is passed as a single label, so a dot in it does not split it in two.
        var instance = DomainName.Join(new DomainName([name]), serviceType, "local");
        // Without this option the awaiting code could run inside the listener, holding up the
        // delivery of messages.
        var resolved = new TaskCompletionSource<ResolvedService>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var question = new Question(Open(), instance, DnsType.SRV, answer =>
        {
            // Addresses often travel as additional records beside the answer, so both lists are
            // searched.
            var records = answer.Message.Answers.Concat(answer.Message.AdditionalRecords).ToList();
            // A service record with no lifetime left announces a departure and must not be taken
            // for a host.
            if (records.OfType<SRVRecord>().FirstOrDefault(record => record.Name == instance && record.TTL > TimeSpan.Zero) is { } service)
            {
                // Of a host's several addresses, the one that its answer came from is surely reachable: it goes first.
                var addresses = records.OfType<AddressRecord>().Where(record => record.Name == service.Target).Select(record => record.Address)
                    .DefaultIfEmpty(answer.RemoteEndPoint.Address)
                    .OrderByDescending(answer.RemoteEndPoint.Address.Equals);
                // Repeated questions bring repeated answers: the first one wins and later ones are
                // ignored. Without address records, the sender's own address is the only one
                // given.
                resolved.TrySetResult(new ResolvedService([.. addresses.Select(address => address.ToString())], service.Port));
            }
        });
        // Leaving the method disposes of the question, which stops the asking after a timeout as
        // well as after an answer.
        return await Task.WhenAny(resolved.Task, Task.Delay(ResolveTimeout)) == resolved.Task ? await resolved.Task : null;
    }

    /// <summary>
    /// Replaces what was published before. The port has to fit in 16 bits.
    /// </summary>
    public void Publish(string serviceType, string name, int port)
    {
        Unpublish();
        var responder = new ServiceDiscovery(Open());
        // With no network address at all, the service can still be found from this computer.
        var addresses = MulticastService.GetLinkLocalAddresses().DefaultIfEmpty(IPAddress.Loopback);
        var profile = new ServiceProfile(new DomainName([name]), serviceType, (ushort)port, addresses);
        responder.Advertise(profile);
        published = (responder, profile);

        // Announcing speaks twice, a second apart.
        Task.Run(() => responder.Announce(profile));
    }

    public void Unpublish()
    {
        if (published is var (responder, profile))
        {
            // Withdrawn while the responder can still speak, before it is disposed of.
            responder.Unadvertise(profile);
            responder.Dispose();
            published = null;
        }
    }

    public void Dispose() => ShutDown();

    /// <summary>
    /// The question and the responder both use the multicast service, so they go first. Calling
    /// this twice does no harm, as each field is cleared.
    /// </summary>
    public void ShutDown()
    {
        StopBrowsing();
        Unpublish();
        multicast?.Dispose();
        multicast = null;
    }

    private MulticastService Open()
    {
        if (multicast is not null)
        {
            return multicast;
        }
        var opened = new MulticastService { UseIpv6 = false };
        try
        {
            opened.Start();
        }
        catch (Exception exception) when (exception is SocketException or NetworkInformationException)
        {
            opened.Dispose();
            throw new IOException($"Cannot use multicast DNS: {exception.Message}", exception);
        }
        // Stored only once started, so a failed start leaves the field null and the next call
        // tries afresh.
        return multicast = opened;
    }

    /// <summary>Asks one question again and again, and hears every answer, until disposed.</summary>
    private sealed class Question : IDisposable
    {
        private readonly MulticastService multicast;
        private readonly EventHandler<MessageEventArgs> listener;
        private readonly Timer timer;

        public Question(MulticastService multicast, DomainName name, DnsType type, Action<MessageEventArgs> heard)
        {
            this.multicast = multicast;
            // Listening begins before the timer, whose first tick comes at once, so that no early
            // answer is missed.
            multicast.AnswerReceived += listener = (_, answer) => heard(answer);
            timer = new Timer(_ => Ask(name, type), null, TimeSpan.Zero, QueryInterval);
        }

        public void Dispose()
        {
            // A tick already running may outlast this call, and then meets closed sockets in Ask.
            timer.Dispose();
            multicast.AnswerReceived -= listener;
        }

        private void Ask(DomainName name, DnsType type)
        {
            try
            {
                multicast.SendQuery(name, type: type);
            }
            catch (Exception exception) when (exception is SocketException or InvalidOperationException)
            {
                // The network is down or the sockets have just closed; the next tick asks again, if there is one.
            }
        }
    }
}
