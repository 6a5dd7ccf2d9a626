namespace HexFleet.Dev;

/// <summary>Makes some of content/ from authoring/. Generators run side by side and always give the same bytes.</summary>
public interface IContentGenerator
{
    void Generate(ContentOutput output);
}
