using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Heroes;
using Game.Heroes.Roster;

namespace Game.Online;

/// <summary>One row of a ranking board, or the player's own row under it: place, hero, pet, name and points.</summary>
/// <remarks>Names come from other players: they are always shown with rich-text markup escaped.</remarks>
public sealed class RankingItemController : Behaviour
{
    public const string OutsideBoardText = "> 100";

    public Text? _orderText;
    public Image? _heroImg;
    public GameObject? _petLayout;
    public Image? _petImg;
    public Text? _userName;
    public Text? _userPoints;
    public Image? _pointImage;
    public List<Engine.Graphics.Sprite?> _pointImages = new();

    protected override void Awake()
    {
        GetComponent<Button>()?.onClick.AddListener(OnClick);
    }

    /// <summary>A campaign row: points in the short K/M/B form.</summary>
    public void InitData(RankingModel data, int order)
    {
        Fill(order, data.AccountName, data.HeroId, data.PetId, Utils.MoneyConvert(data.Points ?? 0, CultureInfo.InvariantCulture));
    }

    /// <summary>A league row: points in full, with the league's point icon.</summary>
    public void InitData(DungeonRankingModel data, int order)
    {
        Fill(order, data.AccountName, data.HeroId, data.PetId, (data.Points ?? 0).ToString(CultureInfo.InvariantCulture));
        if (_pointImage != null && _pointImages.Count > 1 && _pointImages[1] is { } icon) _pointImage.sprite = icon;
    }

    public void OnClick()
    {
    }

    /// <summary>The place as shown: "> 100" outside the board, else the place counted from 1.</summary>
    public static string OrderText(int order) => order < 0 ? OutsideBoardText : (order + 1).ToString(CultureInfo.InvariantCulture);

    private void Fill(int order, string? name, int heroId, int petId, string points)
    {
        if (_orderText != null) _orderText.text = OrderText(order);
        if (_userName != null) _userName.text = ColorSystem.EscapeRichText(name ?? "");
        if (_userPoints != null) _userPoints.text = points;
        if (_heroImg != null && HeroesManager.GetHeroImage(heroId) is { } avatar) _heroImg.sprite = avatar;
        var pet = petId != 0 ? PetManager.GetPetImage(petId) : null;
        // A pet without its picture is hidden like no pet.
        if (_petLayout != null) _petLayout.SetActive(pet != null);
        if (_petImg != null && pet != null) _petImg.sprite = pet;
    }
}
