using System.Text;

namespace Bonkaro.Game.Framework;

/// <summary>Downloads, and the reading of saved pictures through local-file URLs. Nothing is retried.</summary>
public sealed class WebMgr : Singleton<WebMgr>
{
    private const string FormContent = "application/x-www-form-urlencoded";

    /// <summary>Passes a picture with readable pixels, named after its URL.</summary>
    /// <param name="failCb">Called instead when the picture is missing or damaged.</param>
    /// <param name="most">The largest picture that is of use. A larger one counts as damaged, and only so much is read.</param>
    public void ReqTexture(string? url, Action<PixelTexture>? cb = null, Action? failCb = null, Vector2? most = null)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        if (most is { } size)
        {
            Fetch(url, data => PixelTexture.Decode(data, size), Deliver, failCb, PixelTexture.MostPngBytes(size));
        }
        else
        {
            Fetch(url, PixelTexture.Decode, Deliver, failCb);
        }

        void Deliver(PixelTexture texture)
        {
            texture.Name = url;
            cb?.Invoke(texture);
        }
    }

    /// <summary>Passes the recording at a URL. Only WAV can be decoded; anything else never calls back.</summary>
    public void ReqAudioClip(string url, Action<AudioClip> cb, EAudioSuffix audioType) =>
        Fetch(url, data => audioType == EAudioSuffix.wav ? WaveFile.Decode(data) : null, sound => cb(new AudioClip(url, sound)));

    /// <summary>Downloads into a file, and calls back only when that is whole.</summary>
    public void DownloadFile(string url, string downloadFilePathAndName, Action<float>? downloadProgress, Action? finishCb)
    {
        GameRoot.Ins.StartRoutine(Download());

        IEnumerable<Wait> Download()
        {
            using var request = new WebRequest(url) { ContentType = FormContent, Timeout = TimeSpan.FromSeconds(2) };
            request.Send();
            while (!request.IsDone)
            {
                downloadProgress?.Invoke(request.Progress);
                yield return Wait.NextFrame;
            }

            if (request.Outcome == WebOutcome.Success && SaveFile.Write(downloadFilePathAndName, request.Data))
            {
                finishCb?.Invoke();
            }
        }
    }

    /// <summary>Passes the text at a URL, or null when the server refuses. Without a connection it never calls back.</summary>
    public void DownloadFile(string url, Action<string?> finishCb)
    {
        var request = new WebRequest(url) { ContentType = FormContent };
        GameRoot.Ins.StartRoutine(SendWebRequest(request, Finish));

        void Finish()
        {
            if (request.Outcome != WebOutcome.Success)
            {
                Log.Error(request.Error);
            }

            finishCb(request.Outcome == WebOutcome.Success ? request.Text : null);
        }
    }

    public WebRequest CreateWebRequest(string url, string? jsonData, string? contentType, string verb) => new(url, verb)
    {
        Body = string.IsNullOrEmpty(jsonData) ? null : Encoding.UTF8.GetBytes(jsonData),
        ContentType = string.IsNullOrEmpty(contentType) ? null : contentType,
        Timeout = TimeSpan.FromSeconds(10),
    };

    /// <summary>Gives a request five seconds, and calls back when it got an answer of any kind.</summary>
    public IEnumerable<Wait> SendWebRequest(WebRequest request, Action? callback)
    {
        using (request)
        {
            request.Timeout = TimeSpan.FromSeconds(5);
            request.Send();
            yield return Wait.Until(() => request.IsDone);
            if (request.Outcome == WebOutcome.ConnectionError)
            {
                Log.Info(nameof(WebOutcome.ConnectionError));
            }
            else
            {
                callback?.Invoke();
            }
        }
    }

    private void Fetch<T>(string url, Func<byte[], T?> decode, Action<T> cb, Action? failCb = null, long? mostBytes = null)
        where T : class
    {
        var request = new WebRequest(url);
        request.MostBytes = mostBytes ?? request.MostBytes;
        GameRoot.Ins.StartRoutine(Steps());

        // Decoding a picture takes longer than a frame has, and several are often asked for at once.
        IEnumerable<Wait> Steps()
        {
            Task<T?>? decoding = null;
            foreach (Wait wait in SendWebRequest(request, callback: null))
            {
                decoding ??= request.Decode(decode);
                yield return wait;
            }

            if (request.Outcome == WebOutcome.Success && (decoding ?? request.Decode(decode)).GetAwaiter().GetResult() is { } asset)
            {
                cb(asset);
            }
            else
            {
                string why = request.Outcome == WebOutcome.Success ? "What arrived is damaged, or larger than is of use." : request.Error;
                Log.Warning($"{url} gave no {typeof(T).Name}. {why}");
                failCb?.Invoke();
            }
        }
    }
}
