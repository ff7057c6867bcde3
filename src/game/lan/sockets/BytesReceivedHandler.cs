using System.Net;

namespace Varnholt;

/// <summary>Called on an I/O thread. The buffer is reused once the handlers return.</summary>
public delegate void BytesReceivedHandler(int bytesRead, byte[] buffer, IPEndPoint sender);
