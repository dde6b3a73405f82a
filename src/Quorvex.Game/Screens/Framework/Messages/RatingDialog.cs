namespace Quorvex.Game.Screens;

/// <summary>Asks for a rating in the store.</summary>
[Template("ui/Dialog/RatingDialog")]
public sealed class RatingDialog : NoticeDialog
{
    /// <summary>The value of the save record's rating counter that stops every later prompt.</summary>
    public const int Rated = 12;

    public RatingDialog()
        : base("Rating.Title", "icons/rate", "Rating.Question")
    {
        AddButton("Common.No", Tone.Violet, OnNo);
        AddButton("Common.Yes", Tone.Gold, OnYes);
    }

    public void OnYes() => HideThen(Rate, MenuSoundIndex.CHOOSE);

    public void OnNo() => HideThen(() => DialogManager.ShowMessage(Loc.Get("Rating.Thanks")));

    private static void Rate()
    {
        DataManager.I.saveData.ratingCounter = Rated;
        DataManager.I.SaveGameData();
        Links.OpenStorePage();
    }
}
