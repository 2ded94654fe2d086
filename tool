#!/usr/bin/env bash
# Content and measuring tools. Try: ./tool --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
dotnet build "$root/tools/Larkspur.Tools" --nologo -v quiet -clp:NoSummary -p:SkipPack=true
exec dotnet "$root/artifacts/bin/Larkspur.Tools/release/Larkspur.Tools.dll" "$@"
