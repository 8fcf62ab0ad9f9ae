using Engine.Objects;
using Engine.UI;

namespace Game.Heroes.Pets;

/// <summary>One bonus line of the shown pet: its icon (hidden when there is none) and its text.</summary>
public sealed class PetItemInforController : Behaviour
{
    public Image? _icon;
    public Text? _content;

    public void InitData(Engine.Graphics.Sprite? icon, string text)
    {
        if (_icon != null)
        {
            _icon.sprite = icon;
            _icon.gameObject.SetActive(icon != null);
        }
        if (_content != null) _content.text = text;
    }
}
