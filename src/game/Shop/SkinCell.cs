/// <summary>The parts of one cell of a shop page.</summary>
readonly record struct SkinCell(SceneObject SceneObject)
{
    public Image Frame => SceneObject.Child("Frame").Require<Image>();
    public Image Background => SceneObject.Child("Background").Require<Image>();
    public SceneObject SkinImage => SceneObject.Child("Skin Image");
    public Image QuestionMark => SceneObject.Child("Question Mark").Require<Image>();
}
