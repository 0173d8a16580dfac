namespace Brasswick.Game.Heroes;

// Putting a hero's figure together from the parts of its appearance.
internal static partial class ActorsManager
{
    private const int EmptyHand = 0;

    private static readonly string[] personTypesEn = ["rl", "sr", "yz", "jxr"];
    private static readonly string[] clazzesEn = ["warrior_D", "warrior", "sagittary", "shooter", "shooter_D", "knight"];

    private static readonly Dictionary<PartType, string> partsFolder = Enum.GetValues<PartType>().ToDictionary(
        part => part,
        part => part switch
        {
            PartType.Horse => "Ride",
            PartType.Effect => "Effects",
            _ => part.ToString(),
        });

    /// <summary>The figure of an appearance, at rest; null when there is no such appearance or no body for it.</summary>
    /// <param name="forPanel">Makes no difference to the figure, which is drawn alike in windows and in the world.</param>
    /// <param name="heroInfo">Whose weapons it holds; without a hero it holds the appearance's own.</param>
    /// <param name="wearerName">
    /// Whose coat and hat it wears (<see cref="HeroDress"/>), when no hero is given; without either it wears the
    /// appearance's own.
    /// </param>
    public static Figure? SpawnActorModel(int roleModelId, bool forPanel, HeroData? heroInfo, string? wearerName = null)
    {
        if (CharacterModelTemplateManager.GetTemplate(roleModelId) is not { } look)
        {
            Log.MissingResource($"appearance {roleModelId}");
            return null;
        }

        if (Assets.FindRig(GameConfig.CharactrePath + GetArmatureName(look.personType, look.clazz)) is not { } body)
        {
            Log.MissingResource("素体与种族或职业不匹配");
            return null;
        }

        var figure = new Figure(body);
        (string Hat, string Coat, string Hair)? dress =
            (heroInfo?.name ?? wearerName) is { Length: > 0 } name ? HeroDress.Of(name) : null;
        foreach (PartType partType in Enum.GetValues<PartType>())
        {
            string? worn = (dress, partType) switch
            {
                ({ } named, PartType.Hat) => named.Hat,
                ({ } named, PartType.Cloth) => named.Coat,
                ({ } named, PartType.Hair) when look.GetPartInfo((int)PartType.Hair) is not null => named.Hair,
                _ => null,
            };
            if (worn is not null)
                Dress(figure, partType, worn);
            else
                replacePart(figure, look, partType, heroInfo);
        }

        return figure;
    }

    private static void Dress(Figure figure, PartType partType, string piece)
    {
        if (piece.Length > 0)
            figure.Wear(getCharacterAsset(partType, piece, 1));
    }

    /// <summary>The figure of one of the player's soldiers of that kind; null without barracks.</summary>
    public static Figure? SpawnSoldierModel(SoldierType soldierType) =>
        SpawnSoldier_Drill(soldierType) is { } data ? new Figure(GameConfig.CharactrePath + data.model) : null;

    /// <summary>One of the player's soldiers of that kind, with a figure; null without barracks.</summary>
    public static SoldierData? SpawnSoldier(SoldierType soldierType)
    {
        SoldierData? data = SpawnSoldier_Drill(soldierType);
        data?.SetSoldier(SpawnSoldierModel(soldierType)?.Attach(new Soldier { data = data }));
        return data;
    }

    public static string GetArmatureName(int personType, int clazz) =>
        $"body_{personTypesEn.ElementAtOrDefault(personType)}_{clazzesEn.ElementAtOrDefault(clazz)}";

    private static void replacePart(Figure figure, CharacterModelTemplate look, PartType partType, HeroData? heroInfo)
    {
        if (look.GetPartInfo((int)partType) is not { } part)
            return;

        int number = heroInfo is not null && SlotShownBy(partType, (ClazzType)look.clazz) is { } slot
            ? GetTargetWeaponIndx(heroInfo.GetEquipByPos(slot))
            : part.index;
        figure.Wear(getCharacterAsset(partType, part.name, number));
    }

    private static BODYEQUIPPOS? SlotShownBy(PartType partType, ClazzType clazz) => partType switch
    {
        PartType.WeaponL when clazz is not (ClazzType.QIANGSHOU or ClazzType.QISHI) => BODYEQUIPPOS.TomeOfTheDawn,
        PartType.WeaponL or PartType.WeaponR or PartType.Weapon => BODYEQUIPPOS.MainHand,
        _ => null,
    };

    private static int GetTargetWeaponIndx(GameItem? gameItem) => gameItem?.GetEquipTemplate()?.partIndex ?? EmptyHand;

    private static SkinData? getCharacterAsset(PartType partType, string resource, int number)
    {
        if (resource.Length > 0)
            return ResourcesManager.LoadCharacterAsset($"{partsFolder[partType]}/{resource}_{number}");

        Log.MissingResource("resource is null!!!");
        return null;
    }
}
