/*
 * One card of the lucky draw, which is both the button to press and the holder of its reward. Deal
 * lays it face down as free, a click opens it at once or after a video, and OpenCard hands out the
 * reward by a popup or dialog. OnOpened then marks it unlocked and tells the parent popup, which
 * locks the other cards behind videos.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupLuckyCard
{
    /// <summary>One of the three cards.</summary>
    public sealed class CardItem : Button
    {
        private const float Width = 216;

        private readonly PopupLuckyCard popupParent;
        private readonly FlipCard card;
        private readonly Node btnFree;
        private readonly Node btnVideoAds;
        private readonly Node objTick;

        public CardItem(PopupLuckyCard popup, int ID)
        {
            (popupParent, OnClick) = (popup, OnOpenCard);
            // The two button pictures have no action of their own, as the whole card takes the
            // click. The ID varies the bobbing, with 2.2, 2.5 and 2.8 for the three cards, so they
            // do not move in step.
            this.Named($"Card {ID + 1}")
                .Sized(Width, Width * RewardFace.Proportion + 140)
                .With(
                    new FlipCard(Width, 2.2f).With(Motion.Bob(5, 2.2f + 0.3f * ID)).Bind(out card),
                    Kit.Button("Chest.Open", Tone.Green, Width, 60, null).AsPicture().At(0, -196).Bind(out btnFree),
                    Kit.Button("Chest.Open", Tone.Blue, Width, 60, null, "icons/video")
                        .AsPicture()
                        .At(0, -196)
                        .Bind(out btnVideoAds),
                    Kit.Shape(Shapes.Round(Tone.Green), 60, 60)
                        .At(0, -196)
                        .With(Kit.Icon("icons/check", 38).At(0, 2))
                        .With(Motion.PopIn())
                        .Bind(out objTick)
                );
        }

        /// <summary>
        /// The order matters: every state from UNLOCKED on counts as opened, in OpenCard and in
        /// OnRefreshUI.
        /// </summary>
        public enum STATE
        {
            FREE,
            LOCKED_VIDEO,
            UNLOCKED,

            /// <summary>Shown at the end, and not granted.</summary>
            UNLOCKED_2,
        }

        public STATE state { get; private set; }
        public Reward Reward => card.Reward;

        public void Deal(Reward reward)
        {
            card.LayFaceDown(reward);
            OnRefreshUI(STATE.FREE);
        }

        public void OnOpenCard()
        {
            if (state == STATE.FREE)
                OpenCard();
            else if (state == STATE.LOCKED_VIDEO)
                RewardKit.AfterVideo("Lucky_Card", OpenCard);
        }

        public void OpenCard()
        {
            // Checked here and not only on the click, because a video's callback comes later, when
            // the card may have been turned over by IEClose.
            if (state >= STATE.UNLOCKED)
                return;
            // From now on OnQuit no longer grants the first card's reward.
            popupParent.isAnyChosen = true;
            if (Reward.IsFragment)
            {
                // Fragments turn the card only when the hero popup calls back; coins and gems turn
                // it right after their dialog is shown.
                PopupShowCardHero.Show(Reward.Id, Reward.Amount, OnOpened);
                return;
            }
            AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD_FREE);
            ClaimParams claim = Reward.Kind == RewardKind.Gem ? new GemDialogParams() : new BuyCreltDialogParams();
            (claim.value, claim.isX2, claim.location) = (Reward.Amount, false, Location);
            DialogManager.Show(DialogIndex.BuyCreltDialog, claim);
            OnOpened();
        }

        public void OnRefreshUI(STATE next)
        {
            state = next;
            (btnFree.Active, btnVideoAds.Active, objTick.Active) = (
                state == STATE.FREE,
                state == STATE.LOCKED_VIDEO,
                state == STATE.UNLOCKED
            );
            (Interactable, card.Gray) = (state < STATE.UNLOCKED, state == STATE.UNLOCKED_2);
            if (!Interactable)
                card.TurnOver(FlipCard.Turn.InPlace);
        }

        private void OnOpened()
        {
            // The state must change before the event, whose handler locks each card that is still
            // FREE and counts the unlocked ones.
            OnRefreshUI(STATE.UNLOCKED);
            popupParent.OnOpenCard?.Invoke();
        }
    }
}
