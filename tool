#!/usr/bin/env bash
# Content and measuring tools. Try: ./tool --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
projects=("$root/tools/Larkspur.Tools")
# The bench times the start of the real program, so that is built too.
[ "${1:-}" != bench ] || projects+=("$root/src/Larkspur.Desktop")
for project in "${projects[@]}"; do
  log=$(dotnet build "$project" --nologo -v quiet -p:SkipPack=true) || { echo "$log" >&2; exit 1; }
done
exec dotnet "$root/artifacts/bin/Larkspur.Tools/release/Larkspur.Tools.dll" "$@"
