namespace OrlaMedia.Level2;

/// <summary>The responses of one step, in playing order.</summary>
public sealed class ResponseEventList
{
    public List<ResponseEvent> responseEvents = [];
}
