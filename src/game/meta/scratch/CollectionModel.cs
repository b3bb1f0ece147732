using System.Text.Json;

namespace Trickbox.Game;

/// <summary>How far the scratch collection has got. The names of its properties are the keys in the save.</summary>
public sealed class CollectionModel
{
    public List<PictureCollecionModel> pictureCollecionModel { get; init; } = [];

    public static CollectionModel Fresh() => new()
    {
        pictureCollecionModel =
            [.. Enumerable.Range(0, Const.NUM_PICTURE_COLECTION).Select(i => new PictureCollecionModel(i, 0, 0, false))],
    };

    /// <summary>Null unless the save holds a record with a sound entry for every picture.</summary>
    public static CollectionModel? Load() =>
        JsonRecord.Read<CollectionModel>(Prefs.DataPicColletion, out _)
            is { pictureCollecionModel: { Count: Const.NUM_PICTURE_COLECTION } all } model
        && all.Index().All(entry => entry.Item is { currentPic: >= 0 } picture && picture.index == entry.Index)
            ? model
            : null;

    public void Save() => Prefs.DataPicColletion = JsonSerializer.Serialize(this);

    public PictureCollecionModel? FindPictureCollecionModel(int index) =>
        pictureCollecionModel.Find(picture => picture.index == index);
}
