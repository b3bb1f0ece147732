namespace Trickbox.Game;

/// <summary>The consent service's answer, under the name of its JSON.</summary>
public sealed record DataGDPR(bool is_request_in_eea_or_unknown);
