/*
 * Fills one section of the talent list from a template and sizes it to its contents. InitData sets
 * the title, creates a card per talent and enters each in the caller's dictionary, then Fit
 * computes the height, which the screen later uses for scrolling.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config.Features.Talent;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Talents;

/// <summary>One rarity section of the talent list: its title and a card per talent.</summary>
public sealed class TalentGroupController : Behaviour
{
    public const string TitleKeyPrefix = "rarity_title_";

    public Text? _groupName;
    public TalentItemController? _talentItemTemplate;
    public Transform? _cardParent;
    public int _columns = 3;
    public float _rowHeight = 350;
    public float _titleHeight = 80;

    public void InitData(TalentDetailModel[]? talents, ItemRarities rarity, Dictionary<int, TalentItemController> cards)
    {
        if (talents == null || talents.Length == 0) return;
        // Lower-casing without a culture keeps the text key the same whatever language the device
        // uses.
        if (_groupName != null) _groupName.text = GameSystems.Localize(TitleKeyPrefix + rarity.ToString().ToLowerInvariant(), LocalizeCategory.Talent);
        if (_talentItemTemplate == null) return;
        var parent = _cardParent ?? transform;
        foreach (var talent in talents)
        {
            var card = EngineObject.Instantiate(_talentItemTemplate.gameObject, parent).GetComponent<TalentItemController>()!;
            card.gameObject.SetActive(true);
            card.InitData(talent, rarity);
            // The dictionary belongs to the caller and spans all sections; a repeated id would
            // replace the earlier card.
            cards[talent.id] = card;
        }
        Fit(talents.Length);
    }

    // The section is as tall as its title and its rows of cards, so the column stacks sections without overlap.
    private void Fit(int count)
    {
        // Division rounded up: 7 cards in 3 columns give (7 + 2) / 3 = 3 rows, so the height is 80
        // + 3 * 350 = 1130. The Max guards against a column count of 0.
        int rows = (count + Math.Max(1, _columns) - 1) / Math.Max(1, _columns);
        float height = _titleHeight + rows * _rowHeight;
        var rect = (RectTransform)transform;
        rect.sizeDelta = new System.Numerics.Vector2(rect.sizeDelta.X, height);
        // The preferred height is set beside the rect's own size, for a parent layout that reads
        // the element instead.
        if (GetComponent<Engine.UI.Layout.LayoutElement>() is { } element) element.preferredHeight = height;
        if (_cardParent is RectTransform cards) cards.sizeDelta = new System.Numerics.Vector2(cards.sizeDelta.X, rows * _rowHeight);
    }
}
