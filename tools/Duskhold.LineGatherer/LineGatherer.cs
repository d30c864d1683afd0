/*
 * Finds two-argument calls named Line or Female while the project compiles, and writes a source
 * file that adds each story line to a list. Initialize filters by syntax alone; StatementFor then
 * asks the semantic model and turns each call into one C# statement, with SaidBy naming its
 * context. Source joins the statements into the body of GatheredLines.Gather.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Duskhold.LineGatherer;

/// <summary>Gathers the Chinese and English of every story line into the game, while the game is compiled.</summary>
[Generator]
public sealed class LineGatherer : IIncrementalGenerator
{
    const string MaleCall = "Line";
    const string FemaleCall = "Female";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var statements = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) =>
                node is InvocationExpressionSyntax { ArgumentList.Arguments.Count: 2 } call
                && NameOf(call) is MaleCall or FemaleCall,
            StatementFor
        );
        // The steps pass plain strings, which compare by value, so an edit that leaves the
        // statements alike does not write the source again.
        context.RegisterSourceOutput(
            statements.Collect(),
            static (output, all) => output.AddSource("GatheredLines.g.cs", Source(all))
        );
    }

    static string? NameOf(InvocationExpressionSyntax call) =>
        ((call.Expression as MemberAccessExpressionSyntax)?.Name ?? call.Expression as SimpleNameSyntax)
            ?.Identifier
            .Text;

    static string StatementFor(GeneratorSyntaxContext context, CancellationToken cancellation)
    {
        var call = (InvocationExpressionSyntax)context.Node;
        // A call that gives another type yields an empty statement, which leaves only a blank line
        // in the source.
        if (context.SemanticModel.GetTypeInfo(call, cancellation).Type?.Name != "StoryLine")
            return "";

        // The place is that of the opening parenthesis; Roslyn counts lines from zero, hence the
        // one added below.
        var start = call.ArgumentList.GetLocation().GetLineSpan();
        string place = $"{Path.GetFileName(start.Path)}:{start.StartLinePosition.Line + 1}";
        // The last ancestor is the outermost class, so lines in a nested class go under the
        // enclosing one. The call must stand in a class.
        string script = call.Ancestors().OfType<ClassDeclarationSyntax>().Last().Identifier.Text;
        var texts = call
            .ArgumentList.Arguments.Select(argument =>
                context.SemanticModel.GetConstantValue(argument.Expression, cancellation).Value
            )
            .ToArray();
        // The error directive takes the statement's place, so the build stops and names the spot.
        // It needs a line of its own, which the newlines in Source give it.
        if (texts[0] is not string chinese || texts[1] is not string english)
            return $"#error {place}: both texts of a story line must be constants.";
        return $"lines.Add(new({Quoted(chinese)}, {Quoted(english)}, {(NameOf(call) == FemaleCall ? "true" : "false")}, {Quoted(script)}, {Quoted(place)}, {Quoted(SaidBy(call))}));";
    }

    /// <summary>
    /// The call that the line is handed to, with the names and words that stand beside it there, such as "Says DUKE"
    /// or "Zadi Praise"; else the member that gives the line.
    /// </summary>
    static string SaidBy(InvocationExpressionSyntax call)
    {
        SyntaxNode line = call;
        // Climbs out of chained calls and choices, so Says(DUKE, late ? Line(a, b) : Line(c, d))
        // gives "Says DUKE" for both lines. An argument ends the climb.
        while (line.Parent is MemberAccessExpressionSyntax or InvocationExpressionSyntax or ConditionalExpressionSyntax)
            line = line.Parent;
        if (
            line.Parent is ArgumentSyntax
            {
                Parent: ArgumentListSyntax { Parent: InvocationExpressionSyntax taker } list
            }
        )
        {
            // Bare names and string literals are kept; other arguments become null, which OfType
            // drops.
            var beside = list
                .Arguments.Where(argument => !argument.Span.Contains(line.Span))
                .Select(argument => argument.Expression)
                .Select(expression =>
                    expression switch
                    {
                        IdentifierNameSyntax name => name.Identifier.Text,
                        LiteralExpressionSyntax { Token.Value: string word } => word,
                        _ => null,
                    }
                )
                .OfType<string>();
            return string.Join(" ", new[] { NameOf(taker) ?? "" }.Concat(beside)).Trim();
        }
        // Reached when no call takes the line, as in a return or an argument of new. A line in a
        // field or constructor gets an empty name.
        var member = call.Ancestors().OfType<MemberDeclarationSyntax>().FirstOrDefault();
        return member switch
        {
            MethodDeclarationSyntax method => method.Identifier.Text,
            PropertyDeclarationSyntax property => property.Identifier.Text,
            _ => "",
        };
    }

    static string Quoted(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    static string Source(IEnumerable<string> statements) =>
        $$"""
            namespace Duskhold.Game.Story;

            partial class GatheredLines
            {
                static partial void Gather(List<GatheredLine> lines)
                {
            {{string.Join("\n", statements)}}
                }
            }
            """;
}
