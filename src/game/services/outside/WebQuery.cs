using System.Net.Http.Headers;

namespace Trickbox.Game;

/// <summary>A GET request off the game's thread. A routine waits for <see cref="Finished"/> and reads the answer.</summary>
sealed class WebQuery
{
    const int MaxBodyBytes = 256 * 1024;

    static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxBodyBytes, Timeout = TimeSpan.FromSeconds(30) };

    readonly Task<(string Body, string? Error)> answer;

    public WebQuery(Uri host, string path, string? contentType = null) =>
        answer = Task.Run(() => Fetch(new Uri(host, path), contentType));

    public Wait Finished => Wait.Until(() => answer.IsCompleted);

    public string Body => answer.Result.Body;

    /// <summary>Null after a success. An error status is an error too, whatever its body says.</summary>
    public string? Error => answer.Result.Error;

    static async Task<(string, string?)> Fetch(Uri address, string? contentType)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.Connection.Add("keep-alive");
            if (contentType is not null) request.Content = new StringContent("", MediaTypeHeaderValue.Parse(contentType));

            using var response = await Client.SendAsync(request);
            return (await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(), null);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return ("", e.Message);
        }
    }
}
