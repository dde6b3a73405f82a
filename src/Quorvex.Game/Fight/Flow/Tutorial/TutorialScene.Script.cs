/*
 * Runs the tutorial as one long routine, StartTutorial, which waits for the fight to begin and
 * then takes the lessons in order. Most go through Teach, which reveals a button, unlocks its
 * control, waits for an exercise and locks it again; walking and switching members have routines
 * of their own. Exercises watch the player's input or the fighters' states, and those that depend
 * on the computer's behaviour give up after a while. StartRealFight then unlocks everything and
 * replays the intro. The static flags tell the rest of the game that a tutorial is on, until
 * OnDisable clears them.
 */
namespace Quorvex.Game.Fight;

/// <summary>The first launch's lesson: unlocks the controls one at a time, then starts a real fight.</summary>
public sealed partial class TutorialScene : SingletonMono<TutorialScene>
{
    private const float targetMoveDistance = 50;
    private const int AttacksToPractise = 3;
    private const float KiAfterBlast = 50;
    private const float ChargeSeconds = 1.5f;
    private const float PatienceSeconds = 6;

    /// <summary>
    /// Awake stores 1 under each of these keys whenever the tutorial starts, whatever was stored
    /// before.
    /// </summary>
    private static readonly string[] pendingGuides =
    [
        "DailyGift",
        "SelectModeView",
        "SelectLevelView",
        "StoryModeView",
        "BoosterDialog",
        "SelectMapView",
        "Epickey",
        "MenuView",
        CampaignGuide.Key,
    ];

    public readonly TutObj objMoveJoystic = new();
    public readonly TutObj objCharge = new();
    public readonly TutObj objATK = new();
    public readonly TutObj objKi = new();
    public readonly TutObj objPyrel = new();
    public readonly TutObj objTeleport = new();
    public readonly TutObj objBlock = new();
    public readonly TutObj objUltra = new();
    public readonly TutObj objChangeHero = new();

    private static PlayerControl Player => InGameManager.I.playerP1;
    private static BaseCharacter Enemy => InGameManager.I.NPC;
    private static InputManager Input => Player.inputCtr;

    /// <summary>
    /// Sets both what UnlockAll opens and how many pips a prompt shows, so a new lesson's control
    /// must be listed here.
    /// </summary>
    private TutObj[] AllControls =>
        [objMoveJoystic, objCharge, objATK, objKi, objPyrel, objTeleport, objBlock, objUltra, objChangeHero];

    /// <summary>
    /// A control without a highlight, such as objChangeHero, only gets its flag set, and nothing is
    /// logged for it.
    /// </summary>
    public void UnlockUIObj(TutObj control)
    {
        control.active = true;
        control.fxObj?.Active = true;
        // Shows in the log how far a new player got.
        if (control.fxObj is TutorialPrompt prompt)
            Log.Info($"The tutorial asks for {prompt.Key}");
    }

    public void LockUIObj(TutObj control)
    {
        control.active = objAlert.Active = false;
        control.fxObj?.Active = false;
    }

    /// <summary>
    /// Sets the flags alone, so no highlight comes up when the real fight begins.
    /// </summary>
    public void UnlockAll()
    {
        foreach (var control in AllControls)
            control.active = true;
    }

    protected override void Awake()
    {
        // Comes before the routine starts, because the lessons show the prompts that are made
        // here.
        PointAtControls();
        StartRoutine(StartTutorial());
        (isTutorial, isChangeHero) = (true, false);
        foreach (var guide in pendingGuides)
            Prefs.SetInt(guide, 1);
    }

    /// <summary>
    /// The flags are static and outlive this scene; left set, they would make the next fight behave
    /// as a tutorial.
    /// </summary>
    protected override void OnDisable()
    {
        AnalyticsManager.instance?.tutorial_complete();
        isTutorial = isTutorialUI = false;
    }

    // The computer's dice may keep it from moving, or from resting; the lesson goes on regardless.
    private static Wait Patiently(Func<bool> condition)
    {
        // The deadline is fixed when the method is called, so call it at the moment the wait
        // begins. Called at time 20, it lets go once the time passes 26, even if the condition
        // never held.
        var giveUpAt = Frame.Time + PatienceSeconds;
        return Wait.Until(() => condition() || Frame.Time > giveUpAt);
    }

    private IEnumerator<Wait> StartTutorial()
    {
        // While this is set, InGameGUI ignores requests to hide the controls, so a skill or a
        // switch-in cannot take away the one being taught.
        isTutorialUI = true;
        yield return Wait.Until(() => InGameManager.I.isFighting);
        AnalyticsManager.instance?.tutorial_begin();
        // Stays on through the lessons except for a moment in BlockAnAttack, until StartRealFight
        // turns it off.
        Enemy.trainingMode = true;
        yield return Wait.For(Walk());
        yield return Teach(objATK, tfATK, Presses(() => Input.attack, AttacksToPractise));
        yield return Teach(objBlock, tfBlock, BlockAnAttack());
        yield return Wait.For(SwitchMember());
        yield return Teach(objKi, tfKI, Blast());
        yield return Teach(objTeleport, tfTele, Presses(() => Input.teleport));
        yield return Teach(objCharge, tfCharge, Charge());
        yield return Teach(objPyrel, tfPyrel, Presses(() => Input.pyrel));
        yield return Wait.Seconds(2);
        // An ultra asked for while the special still runs would be lost.
        yield return Patiently(() => !Player.isStrongSkill);
        yield return Teach(objUltra, tfUltra, Presses(() => Input.ultra));
        // This wait has no time limit, unlike the ones around it: the script does not go on while
        // the ultra state lasts.
        yield return Wait.Until(() => Player.stateID != StateID.UlTraMoveStateID);
        // An ultra's last blows may land after its state has ended; the rival must take them unharmed, and stand.
        yield return Patiently(() => !HasSkillInPlay(Player) && Enemy.stateID == StateID.IdleStateID);
        yield return Wait.For(StartRealFight());
    }

    /// <summary>Reveals a button and keeps it unlocked for as long as its exercise lasts.</summary>
    private Wait Teach(TutObj control, Node button, IEnumerator<Wait> exercise)
    {
        // The exercise is an iterator, so none of its code runs until Steps waits for it, after
        // the unlock. Afterwards the button keeps its full size; only its flag and highlight are
        // taken back.
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            button.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            UnlockUIObj(control);
            yield return Wait.For(exercise);
            LockUIObj(control);
        }
    }

    private IEnumerator<Wait> Walk()
    {
        UnlockUIObj(objMoveJoystic);
        // The marker is placed once, but the distance below is measured to where the enemy stands
        // at each check.
        objTargetNPC.Position = Enemy.WorldPosition;
        objTargetNPC.Active = true;
        // Asks for a push of the stick first, so a player who already stands within range must
        // still move to pass.
        yield return Wait.Until(() => Input.moveX != 0 || Input.moveY != 0);
        yield return Wait.Until(() =>
            Vector2.Distance(Player.WorldPosition, Enemy.WorldPosition) <= targetMoveDistance
        );
        // Clears the last direction before the lock, so that it does not linger in the input.
        Input.moveX = Input.moveY = 0;
        objTargetNPC.Active = false;
        LockUIObj(objMoveJoystic);
    }

    /// <summary>
    /// Searches the whole scene tree, so a skill still counts after its owner has left the state
    /// that launched it.
    /// </summary>
    private static bool HasSkillInPlay(BaseCharacter owner) =>
        Stage.Current.Root.FindAll<BaseSkill>().Exists(skill => skill.owner == owner);

    private static IEnumerator<Wait> Presses(Func<bool> isPressed, int times = 1)
    {
        // Each check falls in a new frame, and each frame in which the input reads true takes one
        // off the count: 3, 2, 1, 0 for the attack.
        while (times > 0)
        {
            yield return Wait.Frame;
            if (isPressed())
                times--;
        }
    }

    private static IEnumerator<Wait> BlockAnAttack()
    {
        yield return Wait.Until(() => Player.stateID == StateID.BlockStateID);
        // Lets the enemy act just until it leaves its idle state, then holds it again so that one
        // action is enough. Each of the two waits can last 6 seconds, so the lesson ends even if
        // the enemy never moves.
        Enemy.trainingMode = false;
        yield return Patiently(() => Enemy.stateID != StateID.IdleStateID);
        Enemy.trainingMode = true;
        yield return Patiently(() => Enemy.stateID == StateID.IdleStateID);
    }

    private IEnumerator<Wait> SwitchMember()
    {
        UnlockUIObj(objChangeHero);
        objFxSelectChange.Active = true;
        // Reset just before the wait, so that only a switch made from now on ends the lesson.
        isChangeHero = false;
        yield return Wait.Until(() => isChangeHero);
        objFxSelectChange.Active = false;
        yield return Wait.Seconds(0.5f);
        LockUIObj(objChangeHero);
    }

    private static IEnumerator<Wait> Blast()
    {
        yield return Wait.For(Presses(() => Input.ki));
        // Gives the KI time to come back to 50 before the next lesson; if the blast left at least
        // that much, this passes at once.
        yield return Patiently(() => Player.KI >= KiAfterBlast);
    }

    private static IEnumerator<Wait> Charge()
    {
        yield return Wait.Until(() => Input.charge);
        // The time runs from the first frame of charging, and the input is not read again.
        yield return Wait.Seconds(ChargeSeconds);
    }

    private IEnumerator<Wait> StartRealFight()
    {
        UnlockAll();
        Enemy.trainingMode = false;
        objAlert.Active = true;
        // Holds the script until the intro is over. The lock and isTutorialUI stay through it, so
        // the display is not hidden and the lock goes only once the fight is on.
        yield return Wait.For(InGameManager.I.IEStartGame());
        objAlert.Active = objLock.Active = isTutorialUI = false;
    }
}
