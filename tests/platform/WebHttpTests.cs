/*
 * Checks the web client against a bare TCP listener on this machine, which lets a test decide when
 * an answer comes, what it says and whether there is one at all. Failures have to come back as
 * results and not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brimlet.Platform;

namespace Brimlet.Tests;

public sealed class WebHttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so the address is known only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebHttpTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}/page";

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(200, "utf-8", HttpResult.Success)]
    [InlineData(200, "utf-7", HttpResult.Success)]
    [InlineData(404, "windows-1251", HttpResult.ProtocolError)]
    public async Task AGetCarriesItsHeaderAndReturnsBeforeTheAnswer(int code, string charset, HttpResult result)
    {
        using var http = new WebHttp(TimeSpan.FromSeconds(60));
        var reply = http.Get(Address, ("Content-Type", "application/json"));

        using var client = await _server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var request = new List<string>();
        // The request's headers end at the first empty line.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            request.Add(line);
        }

        // Nothing has been sent back yet, so a finished reply here would be wrong.
        Assert.False(reply.IsCompleted);
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {code} X\r\nContent-Type: text/html; charset={charset}\r\nContent-Length: 2\r\n\r\nhi"));

        // The body has to arrive whatever charset the header names, including ones that .NET does
        // not offer by default.
        Assert.Equal(new HttpReply(result, code, "hi"), await reply);
        Assert.Equal("GET /page HTTP/1.1", request[0]);
        Assert.Contains("Content-Type: application/json", request);
    }

    [Fact]
    public async Task SilenceRefusalAndForeignSchemesAreResultsNotExceptions()
    {
        using var http = new WebHttp(TimeSpan.FromMilliseconds(100));
        // The address is read while the listener still runs, because stopping it gives up the
        // port.
        var (address, failure) = (Address, new HttpReply(HttpResult.ConnectionError));

        // The system accepts the connection but nobody answers, so this request ends by its time
        // limit of 100 ms.
        Assert.Equal(failure, await http.Get(address));
        _server.Stop();
        Assert.Equal(failure, await http.Get(address));
        Assert.Equal(failure, await http.Get("file:///etc/hostname"));
    }
}
