/*
 * Shows one card of the lucky draw with its buttons and moves it through its states. The panel
 * deals it a hero and a state; a press on the face or on either button reaches OnOpenCard, which
 * opens a free card at once and a locked one through a video. OpenCard reports the hero and shows
 * the reveal dialog, whose closing marks the card opened and lets the panel deal again to the
 * cards still free.
 */
namespace AethraClash.Game;

public sealed partial class PopupLuckyCard
{
    /// <summary>One lucky card over its button.</summary>
    public sealed class CardItem : Widget
    {
        readonly PopupLuckyCard popupParent;
        readonly CardItemCurrency card = new();
        readonly PlateButton btnFree;
        readonly PlateButton btnVideoAds;
        readonly Image objTick = Kit.Icon(Icons.Tick, 64).PoppingIn();

        public CardItem(PopupLuckyCard panel)
        {
            popupParent = panel;
            btnFree = Kit.PrimaryButton("Free", "Chest.Open", OnOpenCard).Sized(CardItemCurrency.CardWidth, 62);
            btnVideoAds = Kit.VideoButton("Video", OnOpenCard, "Chest.Open").Sized(CardItemCurrency.CardWidth, 62);
            this.With(
                Kit.Column(
                    Kit.Pressable("Face", OnOpenCard, card).Paying(),
                    new Widget(btnFree, btnVideoAds, objTick).Tall(64)
                )
            );
        }

        public enum STATE
        {
            FREE = 0,
            LOCKED_VIDEO = 1,

            /// <summary>Opened by the player.</summary>
            UNLOCKED = 2,

            /// <summary>Turned over as the panel closes, and not paid.</summary>
            UNLOCKED_2 = 3,
        }

        public STATE state { get; private set; }
        public int IDHero { get; private set; }
        public Reward Prize => Reward.Fragments(IDHero, FragmentsPerCard);

        public void Deal(STATE newState, int hero)
        {
            IDHero = hero;
            OnRefreshUI(newState);
        }

        /// <summary>
        /// Shows the hero that the card held without raising HeroWon, which only OpenCard does.
        /// </summary>
        public void TurnOverUnpaid()
        {
            OnRefreshUI(STATE.UNLOCKED_2);
            card.Flip();
        }

        public void OnOpenCard()
        {
            if (state == STATE.FREE)
                OpenCard();
            else if (state == STATE.LOCKED_VIDEO)
                AdsManager.WatchVideo("Lucky_Card", OpenCard);
        }

        public void OpenCard()
        {
            // The win is reported before the reveal opens, so it does not wait for the player to
            // close that dialog.
            popupParent.HeroWon?.Invoke(IDHero);
            var reveal = new PopupShowCardHeroParams { ID = IDHero, value = FragmentsPerCard };
            DialogManager.Show(DialogIndex.PopupShowCardHero, reveal)?.onClose += OnRevealed;
        }

        void OnRevealed()
        {
            // The reveal can outlive this card, and its close event must not touch destroyed
            // widgets.
            if (IsDestroyed)
                return;

            // The state has to change before the panel is told: OnOpenCardEvent collects the cards
            // that are still FREE and would otherwise lock this one and deal it a new hero.
            OnRefreshUI(STATE.UNLOCKED);
            popupParent.OnOpenCardEvent();
        }

        void OnRefreshUI(STATE newState)
        {
            state = newState;
            // UNLOCKED_2 matches none of these three tests, so a card turned over at closing shows
            // neither button nor tick.
            btnFree.Active = state == STATE.FREE;
            btnVideoAds.Active = state == STATE.LOCKED_VIDEO;
            objTick.Active = state == STATE.UNLOCKED;
            card.OnShow(FragmentsPerCard, CurrencyType.FRAGMENT, IDHero);
            card.Lay(faceUp: state is STATE.UNLOCKED or STATE.UNLOCKED_2);
        }
    }
}
