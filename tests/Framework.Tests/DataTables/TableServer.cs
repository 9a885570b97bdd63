/*
 * Answers HTTP on a loopback port, one connection at a time, from a loop that the constructor
 * starts. Publish zips files in memory and sets Archive, Hash and Url together. The loop reads the
 * properties again for each request, so a test can change them, or the two misbehaviour switches,
 * between requests. The info path returns JSON with Url and Hash; another path gets the archive
 * and counts as a download.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Pennypaws.Framework.Tests.DataTables;

/// <summary>A table server on loopback, which can be made to misbehave.</summary>
internal sealed class TableServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which LocalEndpoint reports only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public TableServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// The doubled braces leave a literal {0} in the address for the caller to fill; Serve
    /// recognises it filled with 0.0.1.
    /// </summary>
    public string InfoAddress => $"http://{listener.LocalEndpoint}/blueprints/{{0}}/info";
    public string Url { get; set; } = "";
    public string Hash { get; set; } = "";
    public byte[] Archive { get; set; } = [];
    public bool IsDown { get; set; }
    public bool HangsUpEarly { get; set; }
    public int Downloads { get; private set; }

    public void Publish(params (string Name, string Text)[] files)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in files)
            {
                using var entry = new StreamWriter(zip.CreateEntry(name).Open(), Encoding.UTF8);
                entry.Write(text);
            }
        }

        // Must come after the using block, because the zip's directory is written when the archive
        // is disposed.
        Archive = bytes.ToArray();
        Hash = Convert.ToHexString(MD5.HashData(Archive));
        Url = $"http://{listener.LocalEndpoint}/{Hash}.zip";
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var request = new StreamReader(client.GetStream());
            var path = request.ReadLine()!.Split(' ')[1];
            while (request.ReadLine() is { Length: > 0 }) { }

            var isInfo = path == "/blueprints/0.0.1/info";
            // Counted before the status is chosen, so a download answered with 503 counts too.
            if (!isInfo) Downloads++;
            var info = JsonConvert.SerializeObject(new { data = new { blueprint = new { url = Url, hash = Hash } } });
            var body = isInfo ? Encoding.UTF8.GetBytes(info) : Archive;
            var status = IsDown ? "503 Down" : "200 OK";
            // Content-Length gives the full size even when ten bytes are sent, which is how the
            // client can notice the early hang-up.
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. HangsUpEarly && !isInfo ? body[..10] : body]);
        }
    }
}
