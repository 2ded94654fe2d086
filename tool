#!/usr/bin/env bash
# Content and measuring tools. Try: ./tool --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
log=$(dotnet build "$root/tools/Larkspur.Tools" --nologo -v quiet -p:SkipPack=true) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/Larkspur.Tools/release/Larkspur.Tools.dll" "$@"
