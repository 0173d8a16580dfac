/*
 * Spoils one entry of the content sources at a time and expects the build to blame that very line,
 * then reads the finished tables to see that they hold together. The theory works on a copy of the
 * content folder in a temporary place, so the repository's own sources stay as they are, and runs
 * only the stage that builds the edited file. The facts edit nothing: they run inside a Scenario
 * callback and read the tables through the static template managers.
 */
using System.Reflection;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Server;
using Brasswick.ContentBuild.Tables;
using Brasswick.ContentBuild.Texts;

namespace Brasswick.Tests.ContentBuild;

public sealed class AdventureContentTests
{
    /// <summary>
    /// Each case gives a file, a text found within one of its lines, its replacement and a part of
    /// the expected complaint. The complaint must name the edited line, so a case whose fault is
    /// reported elsewhere does not fit here.
    /// </summary>
    [Theory]
    [InlineData("texts/common.csv", "Needs Town Hall level {0}", "Needs Town Hall level {1}", "its shape says")]
    [InlineData("texts/common.csv", "Not enough gold", "Not enough {gold", "its shape says")]
    [InlineData("texts/common.csv", "Not enough gold", "", "is missing")]
    [InlineData("texts/heroes.csv", "Human,Beastkin,", "Human,", "3 entries instead of 4")]
    [InlineData("texts/settings.csv", "setui_title", "commonTip", "already in")]
    [InlineData("texts/common.csv", ",None,無", ",None,无", "traditional text has the simplified 无")]
    [InlineData("texts/common.csv", "One moment...", "One moment…", "english text has the Chinese ellipsis")]
    [InlineData("server/letters.csv", "and we shall send it round.", "and we shall send it round…", "content_en text has the Chinese ellipsis")]
    [InlineData("texts/bag_and_shop.csv", "Space: ,", "Space:,", "needs a blank at the start or the end")]
    [InlineData("texts/production.csv", "Once researched，takings", "Once researched: takings", "needs that comma")]
    [InlineData("tables/buildings.csv", "出產木材和纖維", "出產木材和纤维", "desc_ct text has the simplified 纤 维")]
    [InlineData("tables/quests.csv", "win,1-2,", "win,3-2,", "needs town hall 6")]
    [InlineData("tables/quests.csv", "produce,eggs,", "produce,wool,", "needs town hall")]
    [InlineData("tables/quests.csv", "side,baker,lay_road", "side,baker,expand", "repeatable")]
    [InlineData("tables/stages.csv", "boar_rider", "pig_rider", "no 'pig_rider'")]
    [InlineData("tables/stages.csv", "bandit_thug*3 bandit_poacher,", "bandit_thug pirate_deckhand,", "one rank")]
    [InlineData("tables/skills.csv", "front_two,220 50", "front_two,220", "takes 2 percents")]
    public void A_mistake_stops_the_build_at_its_line(string file, string good, string bad, string complaint)
    {
        using var folder = new TempFolder();
        var real = Repository.Find();
        foreach (string source in real.Files("content"))
        {
            // File.Copy makes no folders, so the parent must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(source))!);
            File.Copy(real.PathOf(source), folder.PathOf(source));
        }

        // Only the first line that holds the text is edited. A text that is no longer there gives
        // index -1, and the array access then fails the test instead of letting an unchanged file
        // through.
        string path = folder.PathOf($"content/{file}");
        string[] lines = File.ReadAllLines(path);
        int index = Array.FindIndex(lines, line => line.Contains(good));
        lines[index] = lines[index].Replace(good, bad);
        File.WriteAllLines(path, lines);

        // The folder picks the stage: texts/common.csv goes to TextStage, server/letters.csv to
        // ServerStage, and anything else, such as tables/quests.csv, to TableStage.
        IContentStage stage = file.StartsWith("texts") ? new TextStage() : file.StartsWith("server") ? new ServerStage() : new TableStage();
        var failure = Assert.Throws<ContentException>(() => stage.Build(new Repository(folder.Path), folder.PathOf("out")));
        Assert.Contains(failure.Problems, problem =>
            problem.File == $"content/{file}" && problem.Line == index + 1 && problem.Message.Contains(complaint));
    }

    /// <summary>
    /// Reflection finds the properties, so a new public static one on TextConstant is covered
    /// without a change here. A property fails if it is an empty string or a TextList with a null
    /// or empty entry, and the failure lists the names.
    /// </summary>
    [Fact]
    public void Every_text_that_the_game_names_is_there_in_every_language() =>
        Scenario.PlayInEveryLanguage(new Setup { Boot = Boot.Tables }, static _ =>
            Assert.Empty(
                from property in typeof(TextConstant).GetProperties(BindingFlags.Public | BindingFlags.Static)
                let value = property.GetValue(null)
                where value is "" || (value is TextList list && list.Any(string.IsNullOrEmpty))
                select property.Name));

    [Fact]
    public void Every_role_makes_a_hero_and_every_stage_has_real_enemies_in_their_ranks() => Scenario.WithTables(static _ =>
    {
        // The count is exact: adding or removing a role means changing it here.
        Assert.Equal(72, RolePropertyTemplateManager.roleinfos.Count);
        foreach (HeroData hero in RolePropertyTemplateManager.roleinfos.Values.Select(role => role.GetRoleData()))
        {
            // A missing template gives null, and null > 0 is false, so an unknown skill fails just
            // as one without effect does.
            Assert.True(GameSkillTemplateManager.GetGameSkillTemplate(hero.skill1)?.GetBuffValue(hero.quality) > 0);
            Assert.True(GameSkillTemplateManager.GetGameSkillTemplate(hero.skill2)?.GetBuffValue(hero.quality) > 0);
            Assert.Contains("{0}", TemplateDataManager.GetSpecialityTemplate(hero.specialitySkill)?.description);
        }

        // The keys must be 1 to 59 without a gap or an extra stage; a new stage means raising the
        // number here and in the test of the main line.
        Assert.Equal(Enumerable.Range(1, 59), MapcopyLevelTemplateManager.mapcopyLevels.Keys);
        foreach (MapcopyLevelTemplate stage in MapcopyLevelTemplateManager.mapcopyLevels.Values)
        {
            // The monster at position 0 must have clazz 0, the next 1, and so on to 3. An id
            // without a template gives null, which matches none of them.
            Assert.Equal(
                [0, 1, 2, 3], stage.Monsters.Select(rank => SoldierUpgradeTemplateManager.GetGameItemTemplate(rank.id)?.clazz));
        }
    });

    [Fact]
    public void The_main_line_runs_unbroken_from_the_first_farm_to_the_last_stage() => Scenario.WithTables(static _ =>
    {
        // Starts at quest 1 and keeps adding the main quest whose preQuestId is the last id in the
        // line. SingleOrDefault ends the walk when none follows and throws when two do, so a fork
        // fails as well.
        Dictionary<int, GameQuestTemplate> quests = GameQuestTemplateManager.questtemplates.ToDictionary();
        List<GameQuestTemplate> line = [quests[1]];
        GameQuestTemplate[] main = [.. quests.Values.Where(quest => quest.questType == QuestType.MainQuest)];
        while (main.SingleOrDefault(quest => quest.preQuestId == line[^1].id) is { } next)
            line.Add(next);

        // A gap would end the walk early, and its last quest would then not be the victory at
        // stage 59. Side quests must hang on a quest of this line, or the player could not reach
        // them along it.
        Assert.True(line.Count >= 70);
        Assert.Equal((QuestTrigger.MapcopyFightSucc, 59), (line[^1].triggers[^1], line[^1].childQuestParams[^1]));
        Assert.All(GameQuestTemplateManager.otherquest.Values, side => Assert.Contains(quests[side.preQuestId], line));
    });
}
