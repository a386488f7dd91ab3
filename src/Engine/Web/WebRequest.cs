namespace Bonkaro.Engine;

/// <summary>An HTTP request or the reading of a local-file URL. A routine sends it and polls <see cref="IsDone"/>.</summary>
/// <remarks>
/// A local file is done on the next frame, so that a run on a stepped clock repeats exactly, unless a write of it is still on its
/// way: then it is read once that has landed, and no frame waits.
/// </remarks>
public sealed class WebRequest(string url, string method = "GET") : IDisposable
{
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan });

    private readonly CancellationTokenSource _abort = new();
    private Task<Answer>? _exchange;
    private bool _frameHasPassed;
    private volatile float _progress;

    public string Url => url;

    public string Method => method;

    public byte[]? Body { get; set; }

    public string? ContentType { get; set; }

    /// <summary>The longest answer that it takes, in bytes. A longer one, or a local file that is not a regular file, fails.</summary>
    public long MostBytes { get; set; } = 64 << 20;

    /// <summary>Real time allowed for the whole exchange.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public bool IsDone => Arrived is not null;

    public WebOutcome Outcome => Arrived?.Outcome ?? WebOutcome.InProgress;

    /// <summary>The share of the answer that has been received, from 0 to 1.</summary>
    public float Progress => Outcome == WebOutcome.Success ? 1 : _progress;

    public string Error => Arrived?.Error ?? "";

    public byte[] Data => Arrived?.Data ?? [];

    /// <summary>The answer as UTF-8 text, without a byte order mark.</summary>
    public string Text => new StreamReader(new MemoryStream(Data)).ReadToEnd();

    private Answer? Arrived => _frameHasPassed && _exchange is { IsCompleted: true } ? _exchange.Result : null;

    public void Send()
    {
        if (_exchange is not null)
        {
            throw new InvalidOperationException($"The request for {url} has already been sent.");
        }

        _exchange = !url.StartsWith(FileUrl.Prefix, StringComparison.Ordinal) ? Task.Run(Exchange)
            : SaveFile.Making(FileUrl.ToPath(url)) is { } making
                ? SaveFile.WhenMade(making, made => made is { } data ? Made(data) : ReadFile())
            : SaveFile.Landing(FileUrl.ToPath(url)).IsCompleted ? Task.FromResult(ReadFile())
            : SaveFile.ReadLater(ReadFile);
        Arrivals.Post(() => _frameHasPassed = true);
    }

    /// <summary>
    /// Has a worker thread make something of a successful answer as soon as it is in, ahead of the frame that sees it.
    /// The task answers null for any other outcome.
    /// </summary>
    public Task<T?> Decode<T>(Func<byte[], T?> decode)
        where T : class
    {
        var exchange = _exchange ?? throw new InvalidOperationException($"The request for {url} has not been sent.");
        return exchange.ContinueWith(
            answer => answer.IsCompletedSuccessfully && answer.Result.Outcome == WebOutcome.Success ? decode(answer.Result.Data) : null,
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    /// <summary>Gives up an exchange that is still going on.</summary>
    public void Dispose() => _abort.Cancel();

    // Contents on their way to a local file count as what the file will hold, and are bounded alike.
    private Answer Made(byte[] data) => data.Length <= MostBytes
        ? new(WebOutcome.Success, data)
        : new(WebOutcome.ConnectionError, [], $"It holds {data.Length} bytes, more than the {MostBytes} that it may.");

    private Answer ReadFile()
    {
        try
        {
            return new(WebOutcome.Success, RegularFile.Read(FileUrl.ToPath(url), MostBytes));
        }
        catch (Exception error) when (error is ArgumentException || SaveFile.IsFileError(error))
        {
            return new(WebOutcome.ConnectionError, [], error.Message);
        }
    }

    private async Task<Answer> Exchange()
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        deadline.CancelAfter(Timeout);
        try
        {
            using HttpRequestMessage message = Compose();
            using var response = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            byte[] data = await Receive(response.Content, deadline.Token);
            return response.IsSuccessStatusCode
                ? new(WebOutcome.Success, data)
                : new(WebOutcome.ProtocolError, data, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new(WebOutcome.ConnectionError, [], _abort.IsCancellationRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException || IsBadAddress(error))
        {
            return new(WebOutcome.ConnectionError, [], error.Message);
        }
    }

    private static bool IsBadAddress(Exception error) =>
        error is FormatException or NotSupportedException or InvalidOperationException;

    private HttpRequestMessage Compose()
    {
        var message = new HttpRequestMessage(new HttpMethod(method), url);
        if (Body is not null || ContentType is not null)
        {
            message.Content = new ByteArrayContent(Body ?? []);
        }

        if (ContentType is not null)
        {
            message.Content?.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        }

        return message;
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken cancel)
    {
        await using Stream stream = await content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        var buffer = new byte[16 << 10];
        for (int count; (count = await stream.ReadAsync(buffer, cancel)) > 0;)
        {
            received.Write(buffer, 0, count);
            if (received.Length > MostBytes)
            {
                throw new IOException("The answer is too long.");
            }

            _progress = content.Headers.ContentLength is { } total ? (float)received.Length / total : 0;
        }

        return received.ToArray();
    }

    private sealed record Answer(WebOutcome Outcome, byte[] Data, string Error = "");
}
