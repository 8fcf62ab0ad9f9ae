using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Shell.Rating;

/// <summary>The rating popup: five star buttons; any answer thanks the player and closes, five stars also lead to the store page.</summary>
public sealed class RatingController : FeatureBaseController
{
    public const string ContentKey = "rating_content_google";
    public const string ThanksKey = "rating_thanks";
    public const int StoreStars = 5;

    public Text? _ratingContent;

    /// <summary>The star buttons, one to five in order.</summary>
    public Button?[] _starButtons = Array.Empty<Button?>();

    protected override void Awake()
    {
        base.Awake();
        for (int i = 0; i < _starButtons.Length; i++)
        {
            int star = i + 1;
            _starButtons[i]?.onClick.AddListener(() => Rating(star));
        }
    }

    protected override void Start()
    {
        base.Start();
        if (_ratingContent != null) _ratingContent.text = GameSystems.Localize(ContentKey);
    }

    /// <summary>The player's answer: five stars ask for the store page and mark the player as having rated; every answer closes with thanks.</summary>
    public void Rating(int star)
    {
        if (IsClosing) return;
        if (star >= StoreStars)
        {
            StorePage.Open();
            var settings = PlayerDataManager.Settings;
            settings.dataBase.IsRating = true;
            settings.Save();
        }
        GameSystems.ShowSimpleMessage(ThanksKey);
        CloseMe();
    }
}
