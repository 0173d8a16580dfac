namespace Brasswick.Game.Battle;

/// <summary>The figures that show one army on the field: up to three lines of soldiers, and a line of heroes behind.</summary>
internal sealed partial class Formation(ArmyClazz army, BattleGrid grid)
{
    private const int NumberOfRow = BattleGrid.Max_Row;
    private const int Rows = 3;
    private const float Army_Socal = 0.6f;
    private const float BossScale = 0.7f;

    /// <summary>At their full size the rigs would hide one another. Leaders stay taller, to be found in a crowd.</summary>
    private const float SoldierSize = 0.68f, LeaderSize = 0.88f;

    private static readonly Vector3 posChangeValue = new(0, 0.1f, 0);

    public readonly List<SoliderScr> AllSoliderScrList = [];

    /// <summary>The places that are taken.</summary>
    private readonly HashSet<StandPlace> posIdxMatrix = [];

    /// <summary>How many soldier figures the whole block was shown with.</summary>
    private readonly int fullStrength = Math.Min(army.currArmyInfo.maxcount, Rows * NumberOfRow);

    public ArmyClazz Army => army;

    /// <summary>The middle of the front line, where the cameras look.</summary>
    public Vector3 CamerPos { get; private set; }

    /// <summary>The x of the heroes' line.</summary>
    public float RearX { get; private set; }

    private IEnumerable<SoliderScr> Soldiers => AllSoliderScrList.Where(figure => !figure.isHero);

    private IEnumerable<SoliderScr> Heroes => AllSoliderScrList.Where(figure => figure.isHero);

    /// <summary>Makes the figures, and returns the next army's first line.</summary>
    public int ArrangeSolider(int starLineIdx)
    {
        for (int i = 0; i < fullStrength; i++)
            Enlist(InstanceManager.Instance.GetSoliderObj(army.currArmyInfo.model, Army_Socal), null);
        foreach (LocalRoleInfo leader in army.currHeroInfoLis)
            Enlist(CreateLeaderModel(leader), leader);
        return LineUp(starLineIdx, posChangeValue);
    }

    /// <summary>Closes the ranks after a step, and returns the next army's first line.</summary>
    public int UpdateArrangeSolider(int starLineIdx)
    {
        SetSoliderState(SoliderState.Wait);
        return LineUp(starLineIdx, Vector3.Zero);
    }

    public void UpdateLogic()
    {
        // By index, because a figure's report may take others off the list.
        for (int i = 0; i < AllSoliderScrList.Count; i++)
            AllSoliderScrList[i].SoliderUpdate();
    }

    public void SetSoliderState(SoliderState state) => AllSoliderScrList.ForEach(figure => figure.SetSoliderState(state));

    public Vector3 GetSoliderPosRandom() => AllSoliderScrList.Count == 0
        ? Vector3.Zero
        : AllSoliderScrList[MathTools.GetRandom(AllSoliderScrList.Count)].Node.Position;

    /// <summary>Sends every figure into its attack.</summary>
    /// <param name="isAllCamera">Whether the centre camera is to follow, and not the side's own.</param>
    public void PlayActionAttack(float targetx, bool isAllCamera)
    {
        AllSoliderScrList.ForEach(figure => figure.SetSoliderAttack(targetx, isAllCamera));
        if (army.Slot is SoldierType.infantry or SoldierType.cavalry && AllSoliderScrList is [var first, ..])
            CombatSceneManager.Instance?.CameraMoveChange(first.Node, isAllCamera, army.isEnemy);
    }

    /// <summary>In the first round the heroes show their buffs. True when any did.</summary>
    public bool PlayBuffEffect(int currRound)
    {
        bool played = false;
        foreach (SoliderScr figure in currRound == 1 ? AllSoliderScrList : [])
        {
            if (figure.heroInfo is { } hero && GameSkillTemplateManager.GetGameSkillTemplate(hero.skill1) is { } buff)
            {
                figure.ShowBuff(buff.effect);
                played = true;
            }
        }

        return played;
    }

    public void UpdateBuffByArmyUI()
    {
        string[] icons =
        [
            .. army.currArmyInfo.buffGainIns.usrBuffIds
                .Select(id => GameSkillTemplateManager.GetGameSkillTemplate(id)?.icon).OfType<string>().Distinct(),
        ];
        foreach ((int i, Image place) in (army.currArmyInfo.buffGrid ?? []).Index())
            (place.Active, place.Sprite) = (i < icons.Length, ResourcesManager.LoadIconSprite(icons.ElementAtOrDefault(i)));
    }

    public void ChangeArmyCount() => army.currArmyInfo.hpScr?.SetHpChange(army.currArmyInfo.Hp);

    public void PlayFightEndAnimation(bool isVactor) =>
        AllSoliderScrList.ForEach(figure => figure.PlayAnimation(isVactor ? ActionType.Win : ActionType.Lose, times: 0));

    public void ClearArmy()
    {
        AllSoliderScrList.ForEach(figure => figure.DeleteSolider());
        AllSoliderScrList.Clear();
        army.currHeroInfoLis.Clear();
    }

    private static Node? CreateLeaderModel(LocalRoleInfo leader)
    {
        Node? model = leader.type == RoleType.Boss
            ? ResourcesManager.LoadCharactre(leader.model)?.Make()
            : ActorsManager.SpawnActorModel(leader.roleModeId, forPanel: false, leader.GetHeroInfo());
        if (model is null)
            return null;

        InstanceManager.SetLayer(InstanceManager.Instance.HeroNode.Add(model), GameConfig.Layer_Combat);
        model.Attach(new Trigger(InstanceManager.SoldierBox));
        return model.Attach(new SoliderScr()).Node;
    }

    private void Enlist(Node? model, LocalRoleInfo? leader)
    {
        if (model?.Get<SoliderScr>() is not { } figure)
        {
            Log.MissingResource($"the figure of {(leader ?? (LoaclArmyBase)army.currArmyInfo).name}");
            return;
        }

        float scale = (leader?.type == RoleType.Boss ? BossScale : Army_Socal) * (leader is null ? SoldierSize : LeaderSize);
        model.Scale = new Vector2(army.isEnemy ? -scale : scale, scale);
        figure.Init(leader?.actions ?? army.currArmyInfo.actions, army.isEnemy, army.Slot, leader, posIdxMatrix);
        AllSoliderScrList.Add(figure);
    }

    private int LineUp(int start, Vector3 heroOffset)
    {
        CamerPos = grid[0, start];
        posIdxMatrix.Clear();
        foreach ((int i, SoliderScr soldier) in Soldiers.Index())
            Put(soldier, new StandPlace(i % NumberOfRow, i / NumberOfRow), Vector3.Zero);

        int heroColumn = (Soldiers.Count() + NumberOfRow - 1) / NumberOfRow;
        foreach ((int row, SoliderScr hero) in Heroes.Index())
            Put(hero, new StandPlace(row, heroColumn), heroOffset);

        RearX = grid[0, start + heroColumn].X;
        return AllSoliderScrList.Count == 0 ? start : start + heroColumn + 1;

        void Put(SoliderScr figure, StandPlace place, Vector3 offset) =>
            figure.SetPos(grid[place.Row, start + place.Column] + offset, place);
    }
}
