namespace Lumivale.ContentBuilder;

/// <summary>One kind of compilation: reads its sources from the build and adds what it makes to it.</summary>
interface IStage
{
    void Run(ContentBuild build);
}
