using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

/// <summary>
/// The one web request of the game: a GET to an HTTPS address, with a timeout and a cap on the answer's size,
/// whose JSON object must hold "country" as a string ("country_iso" may be a string or absent; other keys are
/// ignored). Anything else is an error, so an answer that is not understood is never taken.
/// </summary>
public sealed class CountryLookupClient
{
    public const int MaxAnswerBytes = 16 * 1024;
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    private readonly HttpMessageHandler? _handler;

    /// <param name="handler">The connection handler (tests pass one that trusts their own certificate).</param>
    public CountryLookupClient(HttpMessageHandler? handler = null) => _handler = handler;

    public async Task<ResponseParm> FetchAsync(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            throw new HttpRequestException("only https addresses are asked: " + url);
        using var client = _handler is null ? new HttpClient() : new HttpClient(_handler, disposeHandler: false);
        client.Timeout = Timeout;
        client.MaxResponseContentBufferSize = MaxAnswerBytes;
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        using var answer = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        if (answer.RequestMessage?.RequestUri is { } final && final.Scheme != Uri.UriSchemeHttps)
            throw new HttpRequestException("the answer came over plain http");
        answer.EnsureSuccessStatusCode();
        if (answer.Content.Headers.ContentLength > MaxAnswerBytes) throw new HttpRequestException("the answer is too large");
        await using var stream = await answer.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var buffer = new byte[MaxAnswerBytes + 1];
        int read = 0;
        for (int n; read < buffer.Length && (n = await stream.ReadAsync(buffer.AsMemory(read)).ConfigureAwait(false)) > 0;) read += n;
        if (read > MaxAnswerBytes) throw new HttpRequestException("the answer is too large");
        return Parse(Encoding.UTF8.GetString(buffer, 0, read));
    }

    /// <summary>Reads the two keys; throws <see cref="JsonException"/> for anything but an object with a string "country".</summary>
    public static ResponseParm Parse(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the answer is not a JSON object");
        var result = new ResponseParm();
        if (doc.RootElement.TryGetProperty("country", out var country) && country.ValueKind == JsonValueKind.String) result.country = country.GetString();
        else throw new JsonException("the answer has no country name");
        if (doc.RootElement.TryGetProperty("country_iso", out var iso))
        {
            if (iso.ValueKind == JsonValueKind.String) result.country_iso = iso.GetString();
            else if (iso.ValueKind != JsonValueKind.Null) throw new JsonException("country_iso is not a string");
        }
        return result;
    }
}
