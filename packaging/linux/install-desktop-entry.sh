#!/bin/sh
# Puts Tekerlek into the desktop's application menu for this user: the entry and the icon are copied
# where the desktop looks for them, the entry pointing at the game in this folder. Run it again after
# moving the folder; remove ~/.local/share/applications/tekerlek.desktop to take the entry away.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$here/tekerlek.png" "$data/icons/hicolor/256x256/apps/tekerlek.png"
sed "s|^Exec=.*|Exec=\"$here/Tekerlek\"|" "$here/tekerlek.desktop" > "$data/applications/tekerlek.desktop"
echo "Tekerlek is in the application menu ($data/applications/tekerlek.desktop)."
