namespace Quorvex.Game.Economy;

/// <summary>One talent on the board: its level and what it gives, or its lock.</summary>
public sealed class TalentNode : Button
{
    private readonly Image imgBg;
    private readonly Image imgIcon;
    private readonly Label txtLevel;
    private readonly Label txtValue;
    private readonly Bar levels;
    private readonly Node objLock;
    private readonly Node objLevel;
    private readonly Node objHighlight;
    private Tween? swell;

    public TalentNode(ETalent talent)
    {
        (this.talent, OnClick) = (talent, ShowTip);
        this.Named($"Talent {talent}")
            .Sized(232, 104)
            .With(
                new Image().Stretched().Bind(out imgBg),
                new Image(Shapes.Highlight(Theme.Gold, 12)).Stretched().Hidden().Bind(out objHighlight),
                Kit.Icon($"icons/talent-{(int)talent}", 82).At(Anchor.Left, 50, 0).Bind(out imgIcon),
                Kit.Text(Info.TitleKey, Theme.Tag with { Size = 18 }, 128, 24).At(41, 28),
                Kit.Label(Theme.Caption, 124, 32).At(41, -1).Bind(out txtValue),
                new Bar(Tone.Gold, 118, 14).At(41, -30).Bind(out levels),
                Kit.Icon("icons/lock", 40).At(Anchor.TopLeft, 10, -10).Bind(out objLock),
                Kit.Shape(Shapes.Round(Tone.Green), 42, 42)
                    .At(Anchor.TopLeft, 10, -10)
                    .Bind(out objLevel)
                    .With(Kit.Label(Theme.Number, 30, 26).At(0, 2).Bind(out txtLevel))
            );
        levels.Figure.Active = false;
    }

    public ETalent talent { get; }
    public Sprite spIconNormal => imgIcon.Sprite!;

    private static ConfigTalentData Table => ConfigDataManager.configTalentData;
    private TalentInfo Info => TalentInfo.Of(talent);

    public void Show()
    {
        var level = DataManager.I.GetTalentLevel(talent) + 1;
        var isLearned = level > 0;
        (objLock.Active, objLevel.Active, imgIcon.Gray) = (!isLearned, isLearned, !isLearned);
        imgBg.Sprite = Shapes.Card(isLearned ? Theme.Talent((int)talent) : Theme.PanelLight);
        txtLevel.Text = $"{level}";
        (txtValue.Text, txtValue.Color) = (
            Info.Reading(Table.GetTalentValue(talent)),
            isLearned ? Theme.Gold : Theme.Muted
        );
        levels.Show(level, Table.GetTalentMaxLevel(talent) + 1);
    }

    public void OnScale(float scale, float time)
    {
        objHighlight.Active = scale > 1;
        swell?.Kill();
        swell = this.ScaleTo(scale, time).Eased(Ease.OutBack);
    }

    /// <summary>Reveals the level that the board has stored.</summary>
    public void OnUpgrade()
    {
        Show();
        txtLevel.Scaled(2).ScaleTo(1, 0.3f).Eased(Ease.InBack).After(0.3f);
    }

    private void ShowTip() =>
        DialogManager.I.ShowToolTip(
            WorldPosition,
            Loc.Get(Info.TitleKey),
            Info.Tip(Table.GetTalentValue(talent)).ToUpperInvariant(),
            null,
            0
        );
}
