namespace App.Ui;

/// <summary>The view of an ingredient's icon.</summary>
public sealed class IngredientItemView : UnitIconView
{
    /// <summary>The count's colour while enough is owned.</summary>
    public Color DefaultFontColor = Color.White;
}
