namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws a mesh's triangles in the program and the state that are set.</summary>
internal interface IMeshDrawer
{
    /// <param name="part">A run of the indices that were last uploaded.</param>
    void Draw(Mesh mesh, SubMesh part);
}
