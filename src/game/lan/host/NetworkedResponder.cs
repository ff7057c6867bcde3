using System.Net;

namespace Vembleton.Game.Lan.Host;

/// <summary>Decodes one kind of remote input on the I/O threads, and queues it for the main thread.</summary>
public abstract class NetworkedResponder<TPacket, TRecord>(TPacket packet) : Component
    where TPacket : NetworkPacket
    where TRecord : struct
{
    /// <summary>Anyone on the network can send, so what waits is bounded: about a second's worth.</summary>
    private const int MostRecords = 64;

    [Required] public VembleTcpServer tcpConnection = null!;
    [Required] public VembleUdpListener udpListener = null!;

    /// <summary>Shared by both connections, and its own lock: taken before the records' lock, never after.</summary>
    protected readonly TPacket packetBuffer = packet;

    /// <summary>The main thread's records, in the order of their arrival.</summary>
    protected readonly List<TRecord> processingQueue = new(MostRecords);

    private readonly Lock recordsLock = new();
    private readonly List<TRecord> recordQueue = new(MostRecords);

    /// <summary>While false, input is dropped and not kept for later.</summary>
    protected abstract bool IsListening { get; }

    /// <summary>The record for the packet just read, or null to drop it. Runs on an I/O thread, under the packet's lock.</summary>
    protected abstract TRecord? Decode();

    /// <summary>Hands some or all of the waiting records to the game, and removes them.</summary>
    protected abstract void Deliver();

    protected override void OnEnabled()
    {
        DropRecords();
        tcpConnection.OnPacketRecieved += HandleOnPacketRecieved;
        udpListener.OnPacketRecieved += HandleOnPacketRecieved;
    }

    protected override void OnDisabled()
    {
        tcpConnection.OnPacketRecieved -= HandleOnPacketRecieved;
        udpListener.OnPacketRecieved -= HandleOnPacketRecieved;
    }

    protected override void OnFrame()
    {
        if (!IsListening)
        {
            DropRecords();
            return;
        }
        lock (recordsLock)
        {
            for (var i = 0; i < recordQueue.Count && processingQueue.Count < MostRecords; i++)
            {
                processingQueue.Add(recordQueue[i]);
            }
            recordQueue.Clear();
        }
        if (processingQueue.Count > 0)
        {
            Deliver();
        }
    }

    protected TRecord Take(int index)
    {
        var record = processingQueue[index];
        processingQueue.RemoveAt(index);
        return record;
    }

    private void DropRecords()
    {
        lock (recordsLock)
        {
            recordQueue.Clear();
        }
        processingQueue.Clear();
    }

    private void HandleOnPacketRecieved(byte messageCode, byte[] message, int messageByteCount, IPEndPoint remoteEndPoint)
    {
        lock (packetBuffer)
        {
            if (!packetBuffer.TryRead(messageCode, message, messageByteCount) || Decode() is not { } record)
            {
                return;
            }
            lock (recordsLock)
            {
                if (recordQueue.Count < MostRecords)
                {
                    recordQueue.Add(record);
                }
            }
        }
    }
}
