using System.Xml.Linq;
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tables;

namespace Brasswick.ContentBuild.Tutorial;

/// <summary>Ships the tutorial's script.</summary>
internal sealed class TutorialStage : IContentStage
{
    private const string Script = "content/tutorial/guides.xml";

    public string Name => "Tutorial";

    public IEnumerable<string> Sources => [Script, $"{Repository.Code}/Tutorial"];

    public void Build(Repository repository, string output)
    {
        DirectoryInfo data = Directory.CreateDirectory(Path.Combine(output, DataFiles.Folder));
        XDocument.Load(repository.PathOf(Script)).Save(Path.Combine(data.FullName, Path.GetFileName(Script)));
    }
}
