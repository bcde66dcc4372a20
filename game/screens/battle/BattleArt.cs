using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The pictures, and the small pieces of templates, that the screens around a battle share.</summary>
internal static class BattleArt
{
    public const string Folder = "Sprites/BattleUi/";
    public const string Tray = Folder + "tray";
    public const string UnitBackground = Folder + "unit_bgr";
    public const string EnemyBackground = Folder + "enemy_bgr";
    public const string SpellBackground = Folder + "spell_bgr";

    /// <summary>A framed portrait with stars, wired to an icon's controller and view.</summary>
    public static SceneObject UnitCard(float size, string background, UnitIconController icon, UnitIconView view) =>
        Kit.Panel("Card", background, size, size * 1.04f,
            Kit.Picture("ImgIcon", null, size - 14, size - 14).At(0, 2).Link(out view.ImgIcon),
            Kit.Surface("ImgFrame", Skin.Card),
            Kit.Stars(22).Pinned(TextAnchor.UpperCenter, 0, 9).Link(out icon.StarsCntr));

    /// <summary>Raises a numbered event of the object's <see cref="AnimationHelpController"/>.</summary>
    public static Clip Relaying(this Clip clip, float time, int index) =>
        clip.On<AnimationHelpController>(time, relay => relay.OnAnimationEvent(index));
}
