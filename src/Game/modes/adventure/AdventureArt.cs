using System.Globalization;
using Engine.Graphics;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Saves;

namespace Game.Modes.Adventure;

/// <summary>Where the board's art lives: themes, decorations, slot types by state, the season hero and its banner.</summary>
public static class AdventureArt
{
    public static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string SlotBasePath(int themeId) => $"AdventureThemes/{Decimal(themeId)}/{Decimal(themeId)}";

    public static string SlotDecorPath(int themeId, int decorId) => $"AdventureThemes/{Decimal(themeId)}/{Decimal(themeId)}_{Decimal(decorId)}";

    public static string HeroBannerPath(int heroId) => "AdventureUI/SplashAdventureBattlePass/Char" + Decimal(heroId);

    public static string HeroPath(int heroId) => "AdventureTypes/Hero/" + Decimal(heroId);

    /// <summary>The type's art folder: its name, "Case" for the hero slot.</summary>
    public static string TypeFolder(AdventureSlotTypes type) => type == AdventureSlotTypes.Hero ? "Case" : type.ToString();

    /// <summary>The state shown for a slot of row <paramref name="order"/>: ahead of the board or passed, by type.</summary>
    public static int TypeState(AdventureSlotDetail data, int order, PlayerAdventureMode state)
    {
        bool ahead = order >= state.HighestOrder;
        int first = AdventureBoard.FirstValue(data);
        switch (data.slotType)
        {
            case AdventureSlotTypes.Battle:
                if (ahead) return DataManager.Get<AdventureTypeBattleCollection>()?.GetById(first).difficult ?? 0;
                return state.BattleOrderPass.TryGetValue(order, out int won) && won == first ? 0 : -1;
            case AdventureSlotTypes.Chest:
                return ahead || state.ChestIdClaimed != first ? 1 : 0;
            case AdventureSlotTypes.Null:
            case AdventureSlotTypes.Normal:
                return ahead ? first : 0;
            default:
                return ahead ? 1 : 0;
        }
    }

    public static string TypePath(AdventureSlotDetail data, int order, PlayerAdventureMode state) =>
        $"AdventureTypes/{TypeFolder(data.slotType)}/{Decimal(TypeState(data, order, state))}";

    public static Sprite? Load(string path) => ResLoader.Load<Sprite>(path);
}
