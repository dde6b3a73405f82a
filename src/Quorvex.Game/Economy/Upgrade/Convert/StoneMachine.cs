/*
 * Trades stones of one kind for stones of the next kind up or down, for gems, as a StoneRecipe
 * dictates. Load fills the slots for a kind, or refuses a kind with no neighbour; the first input
 * slot then holds the machine's record of that kind, from which Price and Run work. Run checks,
 * pays and opens the reward dialog, and the slots are reloaded or cleared when that dialog closes.
 */
namespace Quorvex.Game.Economy;

/// <summary>One way to trade stones for those of a neighbouring kind.</summary>
/// <param name="Step">From the kind taken to the kind given.</param>
/// <param name="LimitKey">What is said of the kind that has no such neighbour.</param>
public sealed record StoneRecipe(
    int Taken,
    int Given,
    int Step,
    string TitleKey,
    string TipKey,
    string LimitKey,
    string Location,
    ConfigDailyMissionRecord.TypeMission Mission
)
{
    public static readonly StoneRecipe Merge = new(
        2,
        1,
        1,
        "Other.Merge",
        "Other.TipMerge",
        "Other.WarningSoulMaximum",
        "Merge_Stone_",
        ConfigDailyMissionRecord.TypeMission.MERGE
    );
    public static readonly StoneRecipe Split = new(
        1,
        2,
        -1,
        "Other.Split",
        "Other.TipSplit",
        "Other.WarningSoulMinimum",
        "Split_Stone_",
        ConfigDailyMissionRecord.TypeMission.SPLIT
    );
}

/// <summary>Merges or splits stones for gems: what goes in stands above, what comes out below.</summary>
public sealed partial class StoneMachine : Node
{
    private const int baseGem = 30;
    private const int GemsPerKind = 10;

    private readonly StoneRecipe recipe;

    private static DataManager Data => DataManager.I;
    private int Kind => inputs[0].ID;
    /// <summary>
    /// Follows the kind put in, not the one made: kind 3 costs 30 + 30 = 60 gems. An empty machine
    /// has kind -1, which Max lifts to 0, so it shows 30.
    /// </summary>
    private int Price => baseGem + GemsPerKind * Math.Max(Kind, 0);

    public void Load(int kind)
    {
        // With a step of -1, kind 0 would give -1 and is refused; with a step of 1, the last kind,
        // StoneKinds - 1, is refused.
        if (kind + recipe.Step is < 0 or >= DataManager.StoneKinds)
        {
            Clear();
            DialogManager.ShowMessage(Loc.Get(recipe.LimitKey));
            return;
        }
        // Each slot stands for one stone: with a single stone held and two needed, the first shows
        // 1 and the second a faded 0.
        foreach (var (i, slot) in inputs.Index())
            slot.OnShow(kind, Data.GetStone(kind) > i ? 1 : 0);
        foreach (var slot in outputs)
            slot.OnShow(kind + recipe.Step, 1);
        ShowRunning(new Reward(RewardKind.Stone, 1, kind + recipe.Step).Color);
        ShowPrice();
    }

    public void Clear()
    {
        foreach (var slot in inputs.Concat(outputs))
            slot.OnReset();
        ShowRunning(null);
        ShowPrice();
    }

    public void ShowPrice() => btnRun.ShowPrice(Price, Data.diamond >= Price);

    private void Run()
    {
        // Held in a local because the close action below needs the kind later, when the slot may
        // hold another.
        var kind = Kind;
        var refusal =
            kind == ItemStone.None ? "Other.ChooseSoul"
            : Data.GetStone(kind) < recipe.Taken ? "Other.NotEnoughSoul"
            : Data.diamond < Price ? "Other.NotEnoughGem"
            : null;
        AudioManager.PlaySound(refusal is null ? MenuSoundIndex.OPEN_CARD : MenuSoundIndex.CLICK);
        if (refusal is not null)
        {
            DialogManager.ShowMessage(Loc.Get(refusal));
            return;
        }
        Data.SpendDiamond(Price, recipe.Location + kind);
        Data.SpendStone(kind, recipe.Taken, recipe.Location + kind);
        Data.UpdateDailyMission(recipe.Mission, 1);
        var made = kind + recipe.Step;
        DialogManager.Show(
            DialogIndex.BuyCreltDialog,
            new StoneDialogParams
            {
                value = recipe.Given,
                id = made,
                location = recipe.Location + made,
            }
        );

        // The reward dialog serves everyone, and would keep the action for its later closings.
        var reward = DialogManager.CurrentDialog()!;
        reward.onClose = () =>
        {
            reward.onClose = null;
            // Keeps the kind loaded for another run while the stock left after the trade still
            // covers one.
            if (Data.GetStone(kind) >= recipe.Taken)
                Load(kind);
            else
                Clear();
        };
    }
}
