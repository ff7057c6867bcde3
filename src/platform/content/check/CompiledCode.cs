using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vembleton.Platform.Check;

/// <summary>What the program's own metadata says it asks of content: its text literals and the components it adds.</summary>
internal sealed class CompiledCode
{
    public CompiledCode(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            using var file = new PEReader(File.OpenRead(assembly.Location));
            var metadata = file.GetMetadataReader();
            ReadLiterals(metadata);
            ReadAddedComponents(metadata, assembly.ManifestModule);
        }
    }

    public HashSet<string> Literals { get; } = [];

    public HashSet<Type> AddedComponents { get; } = [];

    private void ReadLiterals(MetadataReader metadata)
    {
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            Literals.Add(metadata.GetUserString(handle));
        }
    }

    /// <summary>Only a generic method that constrains its argument to <c>new()</c> can be making one.</summary>
    private void ReadAddedComponents(MetadataReader metadata, Module module)
    {
        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.MethodSpec); row++)
        {
            try
            {
                if (module.ResolveMethod(MetadataTokens.GetToken(MetadataTokens.EntityHandle(TableIndex.MethodSpec, row))) is MethodInfo method
                    && method.GetGenericMethodDefinition().GetGenericArguments()[0].GenericParameterAttributes
                        .HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
                {
                    AddedComponents.Add(method.GetGenericArguments()[0]);
                }
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException)
            {
                // A call inside generic code names no particular component.
            }
        }
    }
}
