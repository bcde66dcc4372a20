using App.Screens.Social;

namespace App.Screens.Hero;

/// <summary>The promo-code window has the same parts as the window that adds a friend.</summary>
public sealed class PromoCodeWindowView : AddFriendView;
