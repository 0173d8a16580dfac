/*
 * Feeds small hand-written tables to the template loaders and checks the static collections they
 * fill, or the exception that stops them. Rows are written with single quotes for legibility;
 * Quest fills in the columns a quest row lacks, Table wraps the rows as a stored table, and Write
 * puts it in place of the game's own. A loader must be called after its table is written, and
 * technologies come before the buildings that refer to them. The last test runs on the game's real
 * tables instead.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasswick.Tests.Game;

public class TableTests
{
    [Fact]
    public void A_faulty_table_stops_the_load_and_names_its_file() => TestContent.Play(static game =>
    {
        (string File, string? Text)[] faults =
        [
            ("exp.json", null),
            ("exp.json", "not JSON"),
            ("exp.json", """{"1":{"level":1}}"""),
            ("exp.json", Table("{'level':'1'}")),
            ("exp.json", Table("{'level':1.5}")),
            ("exp.json", Table("{'Level':1}")),
            ("bagconfig.json", "[]"),
            ("item.json", Table("{'id':1}")),
            ("item.json", Table("{'id':1,'useFuncArr':'0','name':'derived'}")),
            ("item.json", Table("{'id':1,'useFuncArr':'0'}", "{'id':1,'useFuncArr':'1|0,5'}")),
            ("equip.json", Table("{'equipProps':'99,1'}")),
            ("buildings.json", Table("{'techStr':',,,,5'}")),
            ("buildings.json", Table("{'techStr':'','produceItemStr':'1,1,1,1'}")),
            ("areaextend.json", Table("{'id':-7,'expendItems':''}")),
            ("mapcopyconfig.json", Table("{'levels':1}")),
            ("quests.json", Table(Quest("{'desc':null}"))),
            ("quests.json", Table(Quest("{'childRewardsStr':'270,5,269'}"))),
        ];
        foreach ((string file, string? text) in faults)
        {
            // The sound text is put back after each fault, so the next load can fail only on its
            // own file.
            string? sound = FileTools.LoadDataFromAB(file);
            // Earlier loads may have logged the end of this same file, which would upset the check
            // below.
            game.Log.Lines.Clear();
            TestContent.Write(file, text);
            Assert.Equal(file, Assert.Throws<DataFileException>(TemplateDataManager.LoadAllTemplateData).File);
            Assert.False(game.Log.Has($"loadconfig_{file}_end"));
            TestContent.Write(file, sound);
        }
    });

    [Fact]
    public void Items_and_equipment_unpack_their_uses_and_bonuses() => TestContent.Play(static _ =>
    {
        // The number before the bar picks the form of the rest: 1 is followed by triples of type,
        // id and count, 2 by plain values. The third row repeats id 1 and must not replace the
        // first.
        Write("item.json",
            "{'id':1,'useFuncArr':'1|0,1001,5,1,2001,1','itemType':7,'quality':3,'icon':null}",
            "{'id':2,'useFuncArr':'2|150','itemType':2,'quality':3}",
            "{'id':1,'useFuncArr':'0'}");
        // The four pairs in equipProps raise the second item's power from 50 to 122; without them
        // it stays at 50.
        Write("equip.json", "{'id':1,'equipPower':50}", "{'id':2,'equipPower':50,'equipProps':'0,100,1,20,2,5,3,20'}");
        ItemTemplateManager.loadItemTemplateData();
        GameEquipTemplateManager.loadGameEquipTemplateData();

        Assert.Equal([(0, 1001, 5), (1, 2001, 1)],
            ItemTemplateManager.gameItems[1].useValueItems.Select(line => (line.itemtype, line.itemId, line.count)));
        Assert.Equal([150], ItemTemplateManager.gameItems[2].useValues);
        // Item 1, of quality 3, lands in the third list. Item 2 has the same quality but another
        // itemType and is in none.
        Assert.Equal([[], [], [1], [], [], []], ItemTemplateManager.GetLimitTimeitemIds().Values);
        Assert.Equal([50, 122], GameEquipTemplateManager.equiptemplates.Values.Select(equip => equip.equipPower));
    });

    [Fact]
    public void Buildings_find_their_technologies_products_and_areas() => TestContent.Play(static _ =>
    {
        Write("teches.json", "{'id':5001}", "{'id':5003}");
        // Row one gives two products, each with id, opening level, count, time and materials. The
        // later row with id 1 does not replace it.
        Write("buildings.json",
            "{'id':1,'techStr':'5001,,5003,9','produceItemStr':'7,1,2,30,|8,4,5,60,271:2'}",
            "{'id':2,'techStr':'5001','smallType':54,'Level':2}",
            "{'id':2,'techStr':'','smallType':54,'Level':2}",
            "{'id':1,'techStr':'','smallType':54,'Level':2}");
        TechnologyTemplateManager.loadTechnologyTemplateData();
        StructureTemplateManager.loadStructureTemplateData();

        BuildingTemplate mill = StructureTemplateManager.buildingDatas[1];
        // A blank entry and the unknown id 9 both leave null, so the other technologies keep their
        // positions.
        Assert.Equal([5001, null, 5003, null], mill.techs.Select(tech => tech?.id));
        Assert.Equal([(1, 2, 30), (4, 5, 60)], mill.openLevel.Zip(mill.produceCount, mill.produceTime));
        // The first product's blank materials add no entry, so this list is shorter than the list
        // of products.
        Assert.Equal([[271, 2]], mill.metrails);
        Assert.All(StructureTemplateManager.buildingDatas[2].techs, Assert.Null);
        // Id 1 can come only from the last row, which was dropped as a building, yet it is listed;
        // id 2 is listed once despite its two rows.
        Assert.Equal([2, 1], GameConfig.Dic_AreaTrees[2]);
    });

    [Fact]
    public void A_dropped_skill_row_still_joins_the_buffs_and_a_classless_debuff_is_open_to_all() => TestContent.Play(static _ =>
    {
        // Rows without skillpartyIndex go to the buffs, those with 1 to the debuffs. Skill 3 has
        // no row of clazz 2 and still appears in debuffs[2].
        Write("skills.json",
            "{'id':1,'clazz':2}", "{'id':1,'clazz':2}", "{'id':2,'clazz':2,'skillpartyIndex':1}",
            "{'id':3,'clazz':6,'skillpartyIndex':1}", "{'id':3,'clazz':0,'skillpartyIndex':1}");
        GameSkillTemplateManager.loadGameSkillTemplateData();

        Assert.Equal([1, 1], GameSkillTemplateManager.buffs[2].Select(skill => skill.id));
        Assert.Equal([2, 3], GameSkillTemplateManager.debuffs[2].Select(skill => skill.id));
        Assert.Equal([3], GameSkillTemplateManager.debuffs[0].Select(skill => skill.id));
    });

    [Fact]
    public void Quest_rows_are_read_leniently_and_keep_their_children_aligned() => TestContent.Play(static _ =>
    {
        // Bars separate the children. The blank id before the 3 and the trailing comma are
        // skipped, the empty middle child keeps its place, and a blank relation reads as -1.
        Write("quests.json",
            Quest("{'id':'7','extra':1,'childRewardsStr':'270,5,,3||269,1,','chilequestRelationsStr':'|0|'}"),
            Quest("{'id':7,'questType':3,'preQuestId':4}"));
        GameQuestTemplateManager.loadGameQuestTemplateData();

        GameQuestTemplate quest = GameQuestTemplateManager.questtemplates[7];
        Assert.Equal([[270], [], [269]], quest.childQuestReward.Select(rewards => rewards.ConvertAll(reward => reward.id)));
        Assert.Equal([-1, 0, -1], quest.childQuestRelations);
        // Only the second row has preQuestId 4, so it is found here although questtemplates[7]
        // kept the first.
        Assert.Equal(QuestType.Other, GameQuestTemplateManager.GetOtherQuestTemplateByMainQuestId(4)?.questType);
    });

    [Fact]
    public void Every_role_of_the_game_makes_a_whole_hero_and_every_help_topic_has_pages() => Scenario.WithTables(static _ =>
    {
        // Assert.All passes on an empty collection, so this check keeps the next one from proving
        // nothing.
        Assert.NotEmpty(RolePropertyTemplateManager.roleinfos);
        Assert.All(RolePropertyTemplateManager.roleinfos.Values, role =>
        {
            HeroData hero = role.GetRoleData();
            Assert.Contains(GameSkillTemplateManager.buffs[role.clazz], skill => skill.id == hero.skill1);
            Assert.Contains(GameSkillTemplateManager.debuffs[role.clazz], skill => skill.id == hero.skill2);
            Assert.Equal(CharacterModelTemplateManager.modeltemplates[hero.roleModelId].icon, hero.icon);
        });

        var help = GameHelpConfig.Load();
        Assert.NotEmpty(help.helpTypeTitles);
        Assert.All(help.type2HelpInfo, topic => Assert.All(topic.Value, page => Assert.Equal(topic.Key, help.GetConfig(page)?.type)));
    });

    private static void Write(string file, params string[] rows) => TestContent.Write(file, Table(rows));

    /// <summary>
    /// Rows are keyed by position, not by id, so repeated ids survive into the table. Each value is
    /// the row's JSON as a string: "{'id':1}" is stored under "0" as text. A row cannot contain an
    /// apostrophe of its own.
    /// </summary>
    private static string Table(params string[] rows) =>
        JsonSerializer.Serialize(rows.Index().ToDictionary(row => $"{row.Index}", row => row.Item.Replace('\'', '"')));

    /// <summary>A quest row with the given members, and every other one blank.</summary>
    private static string Quest(string members)
    {
        JsonObject row = JsonNode.Parse(members.Replace('\'', '"'))!.AsObject();
        // Members already given are left alone, even a null one, which is how the fault with a
        // null desc reaches the loader. Numeric columns get "0" in quotes, which quest rows
        // accept.
        foreach (System.Reflection.FieldInfo column in typeof(GameQuestTemplate).GetFields())
            row.TryAdd(column.Name, column.FieldType == typeof(string) ? "" : "0");
        return row.ToJsonString();
    }
}
