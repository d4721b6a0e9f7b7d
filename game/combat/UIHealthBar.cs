/*
 * Draws health by swapping sprites in a fixed row, and hides through the canvas group's alpha, so
 * the object stays active.
 */
namespace Mosswick.Game;

/// <summary>The row of hearts that shows the player's health.</summary>
public sealed class UIHealthBar : Component
{
    public Sprite redHeart;
    public Sprite greyHeart;
    public Image?[] hearts = [];
    public CanvasGroup? myCG;

    public static UIHealthBar? instance(Scene scene) => scene.Registered<UIHealthBar>();

    public void setHealthBar(int amount)
    {
        // With amount 2 and three hearts, indexes 0 and 1 turn red and 2 grey; an amount beyond
        // the row fills it.
        for (var i = 0; i < hearts.Length; i++) hearts[i]?.Sprite = i < amount ? redHeart : greyHeart;
    }

    public void SetVisible() => myCG?.Alpha = 1;

    public void SetInVisible() => myCG?.Alpha = 0;

    protected override void OnCreated()
    {
        if (!Scene.Register(this)) Owner.Destroy();

        myCG ??= Owner.Get<CanvasGroup>();
        if (myCG is null) Log.Write("There is no canvas group attached to the healthbar");
    }
}
