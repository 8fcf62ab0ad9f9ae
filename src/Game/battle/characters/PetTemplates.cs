/*
 * Registers two builders per pet id in the template registry: one for the heal visual, one for the
 * pet itself. The pet's builder first makes sure skeleton data exists, then assembles a root with
 * a skeleton child and gives the controller its animation, skill clip and heal object. The heal
 * object is loaded back by the key it was registered under, so both sides form that key from Path
 * and HealFxSuffix.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Engine.Rendering.Skeletal;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>The pets beside the hero, "Prefabs/Characters/Pets/Pet" + id: a small skeletal figure with its skill animation and the heal visual it shows.</summary>
public static class PetTemplates
{
    public static readonly IReadOnlyList<int> PetIds = new[] { 1, 2, 3, 4, 5 };
    public const string HealFxSuffix = "_HealFx";
    public const int HealSkillId = 1008;
    public const int SkillAnimId = 1;
    public const string SkillAnimName = "Skill1";
    public const float SkillAnimSeconds = 1.2f;

    private static readonly Color HealColor = new(0.4f, 1f, 0.5f, 0.9f);

    /// <summary>
    /// Must give the same string that the hero's InitPet builds from the shared prefix; id 3 gives
    /// "Prefabs/Characters/Pets/Pet3".
    /// </summary>
    public static string Path(int petId) => PlayerController.PetTemplatePrefix + petId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates)
    {
        foreach (var id in PetIds)
        {
            int petId = id;
            templates.Register(Path(petId) + HealFxSuffix, BuildHealFx);
            templates.Register(Path(petId), () => Build(templates, petId));
        }
    }

    private static GameObject Build(TemplateRegistry templates, int petId)
    {
        RegisterSkeleton(petId);
        var root = new GameObject("Pet" + petId);
        root.AddComponent<SortingGroup>();
        var figure = new GameObject("Skeleton");
        figure.transform.SetParent(root.transform, false);
        // The scale sits on the child, so the root carrying the controller keeps its own scale.
        figure.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var skeleton = figure.AddComponent<SkeletonAnimation>();
        // This id must match the one RegisterSkeleton forms, which is why registration comes
        // first.
        skeleton.SetData("pet_" + petId);
        skeleton.AnimationName = "Idle";
        var pet = root.AddComponent<PetBattleController>();
        pet.AnimType = AnimTypes.Skeletal;
        pet.SkeletonAnim = skeleton;
        pet._skillAnim[SkillAnimId] = SkillAnimName;
        // When the registry yields null, the pet is still built, only without an entry for this
        // skill.
        if (templates.Load(Path(petId) + HealFxSuffix) is { } heal) pet._skillObjects[HealSkillId] = heal;
        return root;
    }

    // The pet's figure plays its skill animation for a known time; a skeleton table, once one lists the pet, holds.
    private static void RegisterSkeleton(int petId)
    {
        var library = SkeletonDataLibrary.Current;
        string id = "pet_" + petId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An entry already in the library wins, so building the same pet again does not register
        // it twice.
        if (library.Contains(id)) return;
        library.Register(new SkeletonData(id, scale: 1f, animationInfos: new[]
        {
            SkeletonAnimationInfo.DefaultFor("Idle"),
            SkeletonAnimationInfo.DefaultFor("Move"),
            new SkeletonAnimationInfo(SkillAnimName, SkillAnimSeconds),
        }));
    }

    private static GameObject BuildHealFx()
    {
        var root = new GameObject("PetHealFx");
        Fx.FxRing.Add(root, HealColor, 0.15f, 1f, 24);
        var fx = root.AddComponent<SelfHidingEffect>();
        fx.Seconds = 2f;
        fx.StartScale = 0.8f;
        fx.EndScale = 1.2f;
        return root;
    }
}
