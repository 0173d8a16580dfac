/*
 * Refuses to build when ScriptCheck reports any problem with the tutorial's script, and otherwise
 * parses the script and saves it again into the data folder under the output.
 */
using System.Xml.Linq;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Tutorial;

/// <summary>Checks the tutorial's script against the game's panels, and ships it.</summary>
internal sealed class TutorialStage : IContentStage
{
    public const string Script = "content/tutorial/guides.xml";

    public string Name => "Tutorial";

    public IEnumerable<string> Sources => [Script, $"{Repository.Code}/Tutorial", $"{Repository.Code}/Film/FilmStage.cs", WidgetNames.GameCode];

    public void Build(Repository repository, string output)
    {
        // The pattern matches one problem or more, so nothing is written until the check comes
        // back empty.
        if (ScriptCheck.Check(repository, Script) is [_, ..] problems)
            throw new ContentException(problems);

        DirectoryInfo data = Directory.CreateDirectory(Path.Combine(output, DataFiles.Folder));
        XDocument.Load(repository.PathOf(Script)).Save(Path.Combine(data.FullName, Path.GetFileName(Script)));
    }
}
