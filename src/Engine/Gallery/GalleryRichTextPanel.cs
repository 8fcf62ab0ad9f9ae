using Engine.UI;

namespace Engine.Gallery;

/// <summary>Rich text in several colours and sizes, lines in Vietnamese, Thai, Chinese, Japanese and Korean, and a mis-nested tag that still reads.</summary>
internal static class GalleryRichTextPanel
{
    public const string Name = "RichTextPanel";

    public const string Sample =
        "<b>Rich text</b> in <color=#FF6B9A>pink</color>, <color=#FFD166>gold</color>, <color=#4D96FF>blue</color>, "
        + "<size=36>big</size> and <size=18>small</size>\n"
        + "Tiếng Việt: <color=#6BCB77>Xin chào thế giới! Chúc một ngày vui vẻ.</color>\n"
        + "ภาษาไทย: <color=#3CC8B4>สวัสดีชาวโลก ยินดีต้อนรับ</color>\n"
        + "中文 <color=#FF9F43>你好，世界</color>  日本語 <color=#A78BFA>こんにちは</color>  한국어 <color=#FF6B9A>안녕하세요</color>\n"
        + "<color=#8490AA>mis-nested <b>tags <color=yellow>still</b> read</color></color>";

    public static void Build(GalleryPanel panel)
    {
        var text = GalleryUi.Label(panel.Body, "RichText", Sample, 27, GalleryStyle.Title, TextAnchor.UpperLeft);
        GalleryUi.Fill(text.rectTransform);
        text.lineSpacing = 1.05f;
    }
}
