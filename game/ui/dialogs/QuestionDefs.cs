namespace App.Ui;

/// <summary>The vocabulary of the question window.</summary>
public static class QuestionDefs
{
    /// <summary>A question's purpose, which selects what confirming it does.</summary>
    public enum QuestionID
    {
        Q_REFILL_STAMINA,
        Q_REFILL_PVP_STAMINA,
        Q_SELL_UNIT,
        Q_SOCIAL_FACEBOOK,
        Q_SHOP_BUY_GACHA,
        Q_SHOP_BUY_COINS,
        Q_SHOP_BUY_GEMS,
        Q_SHOP_BUY_TRADER,
        Q_USE_VIAL,
        Q_HERO_UPGRADE,
        Q_NOT_ENOUGH_RESOURCES,
        Q_REFRESH_FRIEND_HELP,
        Q_APPLY_RUNES,
        Q_REMOVE_FRIEND,
        Q_NOTIFICATION_PERMISSION,
    }

    /// <summary>The two questions of the social login.</summary>
    public enum FacebookQID
    {
        Q_FIRST_LOGIN,
        Q_CHOOSE_PROFILE,
    }
}
