#!/usr/bin/env bash
# Content and measuring tools. Try: ./tool --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
build() {
  local log
  log=$(dotnet build "$@" --nologo -v quiet) || { echo "$log" >&2; exit 1; }
}
if [ "${1:-}" = bench ]; then
  # The bench times the start of the real program in an X server. Building the program builds the tools too, packs the
  # content and copies it beside the program, which shows only what was packed before that copy.
  "$root/tools/install-missing"
  build "$root/src/Larkspur.Desktop"
else
  build "$root/tools/Larkspur.Tools" -p:SkipPack=true
fi
exec dotnet "$root/artifacts/bin/Larkspur.Tools/release/Larkspur.Tools.dll" "$@"
