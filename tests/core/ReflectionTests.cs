/*
 * Exercises finding types by name and reaching the members of a singleton by name. The lookup test
 * tries a full name, a bare name and part of a name, and looks at what is left in the static
 * TypeCache. The member test writes to the shared Purse through one static member and reads back
 * through the other, so it passes only if both routes reach the same object.
 */
using Lumora.Core.Runtime.Utils;

namespace Hollowgate.Tests.CoreTests;

public sealed class ReflectionTests
{
    [Fact]
    public void TypesAreFoundByFullNameByNameInTheirAssemblysNamespaceOrByPartOfTheName()
    {
        using var app = new TestApp();
        // Assemblies is static, so it is reset here rather than inheriting what an earlier caller
        // left.
        ReflectionUtils.Assemblies = null;

        Assert.Equal(typeof(IPValidator), ReflectionUtils.GetTypeByQualifiedName("Lumora.Core.Runtime.Utils.IPValidator"));
        Assert.Equal(typeof(SceneObject), ReflectionUtils.GetTypeByQualifiedName("SceneObject"));
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName("Nowhere"));
        // A name that was found is cached, while a miss leaves no entry.
        Assert.Equal((true, false), (IsCached("SceneObject"), IsCached("Nowhere")));
        Assert.Equal(typeof(EmailValidator), ReflectionUtils.GetType("EmailValid", "Lumora.Core.Runtime.Utils"));
        Assert.Equal("", ReflectionUtils.GetQualifiedName("EmailValid", "Elsewhere"));

        static bool IsCached(string name) => ReflectionUtils.TypeCache.ContainsKey(name);
    }

    [Fact]
    public void MembersOfASingletonAreReadAndWrittenByName()
    {
        var type = typeof(Purse);

        Assert.True(ReflectionUtils.SetSingletonProperty(type, "Instance", "Gold", 5));
        Assert.True(ReflectionUtils.SetSingletonField(type, "Only", "Gems", 2, singletonIsProperty: false));

        Assert.Equal(5, ReflectionUtils.GetSingletonProperty(type, "Only", "Gold", singletonIsProperty: false));
        Assert.Equal(2, ReflectionUtils.GetSingletonField(type, "Instance", "Gems"));
        Assert.Null(ReflectionUtils.GetSingletonProperty(type, "Missing", "Gold"));
        // Gold is a property, so no field of that name is found and the setter reports false.
        Assert.False(ReflectionUtils.SetSingletonField(type, "Instance", "Gold", 1));
    }

    private sealed class Purse
    {
        public static readonly Purse Only = new();

        public int Gems = 1;

        public static Purse Instance => Only;

        public int Gold { get; set; }
    }
}
