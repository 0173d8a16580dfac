/*
 * Copies the task file unchanged into a TestTask folder under the output, creating that folder if
 * needed; a Task.xml already there makes the copy throw.
 */
namespace Brasswick.ContentBuild.Tools;

/// <summary>Ships the task demo's tasks.</summary>
internal sealed class TaskDemoStage : IContentStage
{
    private const string Tasks = "content/tools/Task.xml";

    public string Name => "TaskDemo";

    public IEnumerable<string> Sources => [Tasks, $"{Repository.Code}/Tools"];

    public void Build(Repository repository, string output) =>
        File.Copy(repository.PathOf(Tasks), Path.Combine(Directory.CreateDirectory(Path.Combine(output, "TestTask")).FullName, "Task.xml"));
}
