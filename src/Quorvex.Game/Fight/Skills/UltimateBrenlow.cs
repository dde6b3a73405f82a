namespace Quorvex.Game.Fight;

/// <summary>A flurry that strikes the opponent wherever it stands.</summary>
public sealed class UltimateBrenlow : SeriesSkill
{
    public UltimateBrenlow() => Add(Mark);

    /// <summary>Stays on the opponent, for the look to hang from.</summary>
    public Node Mark { get; } = new("Mark");

    protected override Template? SeriesEffect => hitNormal?.hitFx;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        Mark.WorldPosition = OpponentPosition;
    }

    protected override void Advance()
    {
        if (!isEndSkill)
            CheckHit();
    }

    private void CheckHit()
    {
        Mark.WorldPosition = OpponentPosition;
        Touch(new Victim(owner.oppenent, OpponentPosition));
        if (!isEndSkill)
            ReportEngaged();
    }
}
