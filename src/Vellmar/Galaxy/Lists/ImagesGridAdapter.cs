/*
 * Rebuilds the gallery from Scene1Globals.foundObj, so RetrieveDataAndUpdate has to run again
 * after the selection or the language changes. With nothing selected the grid is empty and its
 * button hidden.
 */
namespace Vellmar;

public sealed record MyGridItemModel(Sprite? ListImage, string ListText);

public sealed class MyGridItemViewsHolder : ViewsHolder
{
    public required Image ListImage;
    public required Label ListText;
}

/// <summary>The gallery: the selected object's pictures, with their captions in the user's language.</summary>
public sealed class ImagesGridAdapter : ListAdapter<MyGridItemModel, MyGridItemViewsHolder>
{
    public required Element ImagesButton;

    public void RetrieveDataAndUpdate()
    {
        var images = Scene1Globals.foundObj?.IMAGE ?? [];
        // Captions are stored in English and serve as lookup keys, so English needs no saved
        // translations.
        var translations = CommonGlobals.language == "en"
            ? []
            : SaveStore.Load<List<SaveTranslations>>(SaveKeys.AllSavedImageTranslations, []);
        ImagesButton.Active = images.Count > 0;
        Data.Reset(images.Select(image => new MyGridItemModel(VellmarGlobals.GetSprite(image.Key), Translate(image.Value))));

        // Among entries for the same caption the last one counts; if its translation is empty,
        // Words.Say supplies the text.
        string Translate(string caption) =>
            translations.FindLast(entry => entry.ENGLISH == caption)?.TRANSLATION is { Length: > 0 } saved ? saved : Words.Say(caption);
    }

    protected override void UpdateViewsHolder(MyGridItemViewsHolder holder, MyGridItemModel row) =>
        (holder.ListImage.Sprite, holder.ListText.Text) = (row.ListImage, row.ListText);
}
