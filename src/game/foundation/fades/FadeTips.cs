/*
 * Fades a panel with a randomly picked picture and its caption in over the cover, and out again.
 * FadeIn either starts at once or leaves a delayed start behind, and both ways end in FadeInExec,
 * which fills the panel. FadeOut calls off that delayed start before it fades. Both directions go
 * through FadeTo, which holds the one running opacity tween.
 */
namespace Ribbonfall.Game;

/// <summary>The illustrated tip that is shown over the cover. It never takes a touch.</summary>
public sealed class FadeTips : Component
{
    static readonly (string Picture, string Caption)[] Tips =
    [
        ("Image/Tips/tip_1", "となりのピースを入れかえて\n同じ色を3つそろえよう！"),
        ("Image/Tips/tip_2", "4つならべるとハサミが登場。\n1列まるごとチョキン！"),
        ("Image/Tips/tip_3", "5つならべるとレインボー。\n同じ色をぜんぶ消せるよ！"),
        ("Image/Tips/tip_4", "あつめたお洋服で\nあなただけのコーデを楽しもう♪"),
        ("Image/Tips/tip_5", "お気に入りのコーデは\nひろばでみんなに見せちゃおう！"),
        ("Image/Tips/tip_6", "ライフは時間がたつと回復するよ。\nお茶でも飲んでひとやすみ♪"),
        ("Image/AppIcon", "リボンフォール"), // The last of the list is never drawn.
    ];

    public Group m_group = null!;
    public Image m_image = null!;
    public List<Texture?> textures = [];

    Vector2 m_defaultSize;
    Motion? m_tw, delayedStart;

    /// <summary>A second call with a wait, while one is still waiting, is dropped.</summary>
    public void FadeIn(float fadeTime, float waitTime)
    {
        if (waitTime <= 0)
            FadeInExec(fadeTime);
        else if (delayedStart is not { IsRunning: true })
            delayedStart = After(waitTime, () => FadeInExec(fadeTime));
    }

    public void FadeOut(float fadeTime)
    {
        // Without this, a tip still waiting for its start would appear after the fade-out.
        delayedStart?.Stop();
        FadeTo(0, fadeTime);
    }

    protected override void OnCreate() => m_defaultSize = m_image.Transform.SizeDelta;

    void FadeInExec(float fadeTime)
    {
        // One index serves both lists, since Build fills textures from Tips in the same order.
        // Keep them aligned, or a picture gets another tip's caption.
        var index = Dice.Range(0, textures.Count - 1);
        // FixAspect only fits the picture inside the current rectangle, so each tip has to start
        // from the full size. In a 560 by 420 area a square picture leaves 420 by 420, and a 4:3
        // picture after it would shrink to 420 by 315.
        m_image.Transform.SizeDelta = m_defaultSize;
        m_image.Texture = textures[index];
        m_image.FixAspect();
        Find<Label>("Text").Text = Tips[index].Caption;
        FadeTo(1, fadeTime);
    }

    void FadeTo(float opacity, float fadeTime)
    {
        // Stops the earlier fade, so that two tweens do not pull the same opacity in different
        // directions.
        m_tw?.Stop();
        m_tw = m_group.TweenOpacity(opacity, fadeTime);
    }

    internal static SceneObject Build()
    {
        var tips = new FadeTips
        {
            m_group = new Group { Opacity = 0, TakesInput = false },
            m_image = new Image(),
            textures = [.. Tips.Select(tip => Assets.App.Texture(tip.Picture))],
        };
        return Theme.Panel("Tips").Sized(656, 680).With(tips.m_group).With(tips).Holding(
            Theme.Ribbon("Title", "ワンポイント", mint: true).AtTop(18),
            new SceneObject("Picture", tips.m_image).Sized(560, 420).AtTop(296),
            Theme.Body("Text", size: 30).AcrossBottom(120, bottom: 44, sides: Theme.PanelMargin));
    }
}
