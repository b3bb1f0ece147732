namespace Trickbox.Game;

/// <summary>Passes a picture on to the player's friends.</summary>
public interface IShare
{
    /// <summary>Saves the PNG under <paramref name="fileName"/>, replacing an older one, and shares it.</summary>
    void SharePicture(string fileName, byte[] png, string subject, string text);
}
