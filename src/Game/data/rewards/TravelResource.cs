using Newtonsoft.Json;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>A final reward of the travel event progress table: a <see cref="Resource"/> under other field names.</summary>
/// <remarks>The travel feature turns it into a plain <see cref="Resource"/> of the same type, id and number before granting; custom values are not carried over.</remarks>
public class TravelResource
{
    [JsonProperty("type")]
    public ResourceTypes resTypeTravel;

    [JsonProperty("id")]
    public int resIdTravel;

    [JsonProperty("number")]
    public long resNumberTravel;

    [JsonProperty("customValueTravel")]
    public float[]? customValueTravel;

    public TravelResource()
    {
    }

    public TravelResource(ResourceTypes resType, int resId, long resNumber)
    {
        resTypeTravel = resType;
        resIdTravel = resId;
        resNumberTravel = resNumber;
    }

    /// <summary>A shallow copy.</summary>
    public virtual TravelResource Clone() => (TravelResource)MemberwiseClone();

    /// <summary>As <see cref="Resource.GetName"/>: "money_2".</summary>
    public string GetName() => Resource.ResourceName(resTypeTravel, resIdTravel);
}
