/*
 * Sets the invariant culture before any tool parses or prints, then runs the subcommand named in
 * the arguments.
 */
using System.CommandLine;
using System.Globalization;
using Larkspur.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Larkspur's content and measuring tools.");
foreach (var tool in Discover.All<ITool>())
    root.Add(tool.Describe());
return root.Parse(args).Invoke();
