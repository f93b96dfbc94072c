namespace Waylay.Engine.Scenes;

/// <summary>Chainable steps for putting objects together, so that content reads like what it makes.</summary>
public static class Building
{
    /// <summary>Adds components and children in order; see <see cref="SceneObject.Add"/>.</summary>
    public static T With<T>(this T owner, params IEnumerable<SceneMember> members) where T : SceneObject
    {
        foreach (var member in members) owner.Add(member);
        return owner;
    }

    /// <summary>Puts a component on an object and hands back the component.</summary>
    public static T On<T>(this T component, SceneObject owner) where T : Component => owner.Add(component);

    /// <summary>Names something in the middle of a nested build, to fill a field with it afterwards.</summary>
    public static T As<T>(this T member, out T kept) where T : SceneMember => kept = member;

    public static T Named<T>(this T built, string name) where T : SceneObject
    {
        built.Name = name;
        return built;
    }

    public static T Inactive<T>(this T built) where T : SceneObject
    {
        built.Active = false;
        return built;
    }

    public static T Placed<T>(this T built, Vector3 localPosition) where T : SceneObject
    {
        built.LocalPosition = localPosition;
        return built;
    }

    public static T Placed<T>(this T built, float x = 0, float y = 0, float z = 0) where T : SceneObject =>
        built.Placed(new Vector3(x, y, z));

    public static T Turned<T>(this T built, float x = 0, float y = 0, float z = 0) where T : SceneObject
    {
        built.LocalAngles = new(x, y, z);
        return built;
    }

    public static T Scaled<T>(this T built, float x, float y, float z = 1) where T : SceneObject
    {
        built.LocalScale = new(x, y, z);
        return built;
    }

    public static T Scaled<T>(this T built, float scale) where T : SceneObject => built.Scaled(scale, scale, scale);
}
