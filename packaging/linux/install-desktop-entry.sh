#!/usr/bin/env bash
# Adds Kestrova from this folder to the current user's application menu: the icon into the user's icon
# theme and the desktop entry, pointing at this folder's kestrova, into the user's applications.
# Run it again after moving the folder; remove ~/.local/share/applications/kestrova.desktop to undo.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
data="${XDG_DATA_HOME:-$HOME/.local/share}"
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
mkdir -p "$data/icons/hicolor/scalable/apps" "$data/applications"
cp "$here/kestrova.svg" "$data/icons/hicolor/scalable/apps/kestrova.svg"
# Exec takes the program quoted, with \ " ` $ escaped inside the quotes and every \ doubled again
# as in any value of the file; TryExec is a plain value, with only \ doubled
program="$here/kestrova"
quoted="$(printf '%s' "$program" | sed -e 's/\\/\\\\\\\\/g' -e 's/\(["`$]\)/\\\\\1/g')"
plain="$(printf '%s' "$program" | sed -e 's/\\/\\\\/g')"
entry="$data/applications/kestrova.desktop"
grep -v -e '^Exec=' -e '^TryExec=' "$here/kestrova.desktop" > "$entry"
printf 'Exec="%s"\nTryExec=%s\n' "$quoted" "$plain" >> "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" || true
echo "Kestrova added to the application menu ($data/applications/kestrova.desktop)"
