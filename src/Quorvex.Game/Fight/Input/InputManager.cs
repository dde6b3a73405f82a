/*
 * UpdateInput refills the public fields from Controls, by one of two paths. The tutorial lets a
 * command through only while its on-screen object is active. A fight filters by cool-downs, then
 * by locks, with notices to the player in between. The fields are shared state: the states read
 * them after the update, and they hold until the next reading.
 */
namespace Quorvex.Game.Fight;

/// <summary>Turns the controls into this frame's commands. The player's states read nothing else.</summary>
public sealed class InputManager(FighterMoveController2D mover)
{
    /// <summary>The stick's direction: of length 1, or zero.</summary>
    public float moveX,
        moveY;
    public bool attack;
    public bool charge;
    public bool blockPress;
    public bool blockHold;
    public bool ki;
    public bool pyrel;
    public bool ultra;
    public bool teleport;
    public bool screenTab;

    /// <summary>
    /// Checked only in a fight; the tutorial lets ultra through without it.
    /// </summary>
    public bool unlockUltra { get; set; }
    public bool IsMoving => moveX != 0 || moveY != 0;

    /// <summary>Between the phases of a fight nothing is read, and the commands stay as they were.</summary>
    public void UpdateInput()
    {
        if (TutorialScene.isTutorial)
            ReadInTutorial(TutorialScene.I);
        else if (InGameManager.I.isFighting)
            ReadInFight(InputNote.I);
    }

    private void ReadInTutorial(TutorialScene lesson)
    {
        if (lesson.objMoveJoystic.active)
            ReadStick();
        ReadButtons();
        // The reading comes first and the masks only clear flags, so a hidden button's key does
        // nothing. The screen tap is not masked.
        attack &= lesson.objATK.active;
        ki &= lesson.objKi.active;
        pyrel &= lesson.objPyrel.active;
        ultra &= lesson.objUltra.active;
        teleport &= lesson.objTeleport.active;
        blockPress &= lesson.objBlock.active;
        blockHold &= lesson.objBlock.active;
        charge &= lesson.objCharge.active;
    }

    private void ReadInFight(InputNote note)
    {
        // Counted down before the reading, so a skill whose wait ends in this frame can be used in
        // it. Outside the fighting phase the count stands still.
        note.coolDownPyrel.OnUpdate(Frame.Delta);
        note.coolDownUltra.OnUpdate(Frame.Delta);
        ReadStick();
        ReadButtons();
        pyrel &= !note.coolDownPyrel.Enable;
        ultra &= !note.coolDownUltra.Enable;
        // Has to stand between the two filters. After the locks, the refused commands would
        // already be cleared and nothing could be explained; before the cool-downs, a skill still
        // cooling would raise a notice about ki.
        ExplainRefusals(note);
        ki &= !note.lockKi.Enable;
        pyrel &= !note.lockPyrel.Enable;
        ultra &= !note.lockUltra.Enable && unlockUltra;
        teleport &= !note.lockFlash.Enable;
    }

    private void ReadStick()
    {
        var direction = Controls.Stick.Normalized();
        (moveX, moveY) = (direction.X, direction.Y);
    }

    private void ReadButtons()
    {
        attack = Controls.Pressed(FightControls.Attack);
        ki = Controls.Pressed(FightControls.Ki);
        pyrel = Controls.Pressed(FightControls.Pyrel);
        ultra = Controls.Pressed(FightControls.Ultra);
        teleport = Controls.Pressed(FightControls.Teleport);
        blockPress = Controls.Pressed(FightControls.Block);
        blockHold = Controls.Held(FightControls.Block);
        charge = Controls.Held(FightControls.Charge);
        screenTab = Controls.Pressed(FightControls.ScreenTap);
    }

    // A jump locks the strong skills too, but that is not worth a notice.
    private void ExplainRefusals(InputNote note)
    {
        var refusesQuick = (ki && note.lockKi.Enable) || (teleport && note.lockFlash.Enable);
        // An ultra that is not yet unlocked is left out here, so it gets the level notice below
        // and not the one about ki.
        var refusesStrong = (pyrel && note.lockPyrel.Enable) || (ultra && note.lockUltra.Enable && unlockUltra);
        if (refusesQuick || (refusesStrong && !mover.isJump))
            note.ShowNoti(Loc.Get("Other.NotEnoughKI"));
        if (ultra && !unlockUltra)
            note.ShowNoti(Loc.Get("Other.RequireLevel10"));
    }
}
