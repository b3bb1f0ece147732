namespace OrlaMedia.Level59;

/// <summary>The step kit's glide home, for this level's things.</summary>
public sealed class ReturnToOriginPosition : Level2.ReturnToOriginPosition;
