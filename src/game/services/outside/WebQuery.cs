using System.Net;
using System.Net.Http.Headers;

namespace Trickbox.Game;

/// <summary>
/// A GET request off the game's thread. A routine waits for <see cref="Finished"/> and reads the answer. A redirect is followed
/// only to another web address, and only a few times; anything else it asks for is an error like any other.
/// </summary>
sealed class WebQuery
{
    const int MaxBodyBytes = 256 * 1024;

    /// <summary>Enough for a service that has moved; a longer chain is going round in circles.</summary>
    public const int MaxRedirects = 5;

    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = MaxBodyBytes,
        Timeout = TimeSpan.FromSeconds(30),
    };

    readonly Task<(string Body, string? Error)> answer;

    public WebQuery(Uri host, string path, string? contentType = null) =>
        answer = Task.Run(() => Fetch(new Uri(host, path), contentType));

    public Wait Finished => Wait.Until(() => answer.IsCompleted);

    /// <summary>As the service sent it: escape it before it goes into the log.</summary>
    public string Body => answer.Result.Body;

    /// <summary>Null after a success. An error status is an error too, whatever its body says. It may quote the service.</summary>
    public string? Error => answer.Result.Error;

    static async Task<(string, string?)> Fetch(Uri address, string? contentType)
    {
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(HttpMethod.Get, address);
                request.Headers.Connection.Add("keep-alive");
                if (contentType is not null) request.Content = new StringContent("", MediaTypeHeaderValue.Parse(contentType));

                using var response = await Client.SendAsync(request);
                if (!IsRedirect(response.StatusCode))
                    return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);

                if (redirects == MaxRedirects) return ("", $"It was sent on more than {MaxRedirects} times.");
                var (next, refusal) = NextAddress(address, response);
                if (next is null) return ("", refusal);
                address = next;
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return ("", e.Message);
        }
    }

    static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.Ambiguous or HttpStatusCode.Moved
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>Only on to http or https, and never from https down to http.</summary>
    static (Uri? Next, string? Refusal) NextAddress(Uri from, HttpResponseMessage response)
    {
        if (!response.Headers.NonValidated.TryGetValues("Location", out var values) || values.Count != 1)
            return (null, $"It was sent on ({(int)response.StatusCode}) without one place to go.");

        var location = values.First();
        if (Uri.TryCreate(from, location, out var next) && next.Scheme is "http" or "https" && (next.Scheme == from.Scheme || next.Scheme == "https"))
            return (next, null);
        return (null, $"It was sent on to {location}, which is not followed.");
    }
}
