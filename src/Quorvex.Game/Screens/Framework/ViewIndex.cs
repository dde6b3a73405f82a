namespace Quorvex.Game.Screens;

/// <summary>The full screens. A view's template is "ui/View/" and its name here.</summary>
public enum ViewIndex
{
    None = -1,
    EmptyView,
    MenuView,
    ArcadeView,
    VersusView,
    PrepareFightView,
    UnlockFighterView,
    SettingView,
    CreditView,
    PauseView,
    HelpView,
    SelectModeView,
    ShopView,
    RewardView,
    IAPShopView,
    TutorialView,
    CasinoView,
    SelectLevelView,
    StoryModeView,
    SelectMapView,
    TournamentView,
}

/// <summary>Base of the records that a switch hands to the next view.</summary>
public class ViewParams;
