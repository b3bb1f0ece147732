namespace Level166;

/// <summary>The boy's stun stars, which rock as those of 165 do.</summary>
sealed class Stun : Level165.Stun;
